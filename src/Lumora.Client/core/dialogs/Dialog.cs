namespace Corvel;

/// <summary>A titled panel over a veil. While shown it takes every click and key; it starts hidden.</summary>
public class Dialog : Form
{
    private const double OpenSeconds = 0.16;

    public Dialog(string name, string title, Vector2 size)
    {
        (Name, Visible, Size, TakesPointer) = (name, false, Director.CanvasSize, true);
        Add(new Block(Palette.Black(0.68f)) { Size = Director.CanvasSize });
        Panel = Add(new Image(Skins.Panel) { Size = size });
        Title = Panel.Add(new Label(Styles.Title(42), title) { Name = "title", Y = size.Y / 2 - 58, Size = new(size.X - 200, 0) });
        Panel.Add(new Image(Skins.Rule) { Y = size.Y / 2 - 102, Size = new(size.X - 120, 2) });
    }

    /// <summary>The parent of the dialog's content.</summary>
    protected Image Panel { get; }

    protected Label Title { get; }

    protected override void OnShown()
    {
        Panel.CancelTweens();
        Panel.Scale = 0.9f;
        Panel.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }
}
