namespace Corvel;

/// <summary>A dialog with a close button in its corner.</summary>
public class Popup : Dialog
{
    public Popup(string name, string title, Vector2 size) : base(name, title, size) =>
        Panel.Add(new IconButton(Icons.Close, 56) { Name = "closeButton", Position = size / 2 - new Vector2(50), Clicked = OnClose });

    public virtual void OnClose() => Visible = false;
}
