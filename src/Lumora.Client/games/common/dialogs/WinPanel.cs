namespace Lumora.Client.Games.Common;

/// <summary>The panel that announces a win. It starts hidden, and takes no clicks.</summary>
public abstract class WinPanel : Image
{
    private const float ShrunkScale = 0.1f;
    private const double ResizeSeconds = 0.4;
    private const float PopScale = 1.3f;
    private const double PopSeconds = 0.3;
    private const double SettleSeconds = 0.15;

    protected WinPanel(float height = 320) : base(Skins.Panel)
    {
        (Name, Size, Visible) = ("winDialog", new(700, height), false);
        Add(new Image(Skins.Halo) { Size = Size - new Vector2(4) });
        Add(new Label(Styles.Title(56), Constants.YOU_WIN) { Y = height / 2 - 60 });
        var (x, y) = (Size.X / 2 - 60, height / 2 - 56);
        Add(new Sparkles([new(-x, y), new(x, -y), new(-190, y + 8), new(x, y - 10), new(-x, -y), new(190, y + 12)], 52))
            .Named("Sparkle", "Idle").Play("Sparkle");
    }

    public void EnableDialog(bool enable) => Visible = enable;

    public void DisableDia()
    {
        this.CancelTweens();
        (Visible, Scale) = (false, 1);
    }

    /// <summary>Shows the panel growing from a speck.</summary>
    public void Grow(double seconds = ResizeSeconds)
    {
        this.CancelTweens();
        (Visible, Scale) = (true, ShrunkScale);
        this.ScaleTo(1, seconds);
    }

    /// <summary>Shows the panel swelling past its size and settling back.</summary>
    public void Pop()
    {
        this.CancelTweens();
        (Visible, Scale) = (true, ShrunkScale);
        this.ScaleTo(PopScale, PopSeconds).Then(() => this.ScaleTo(1, SettleSeconds));
    }

    /// <summary>Shrinks the panel to a speck, then hides it.</summary>
    public void Shrink()
    {
        this.CancelTweens();
        this.ScaleTo(ShrunkScale, ResizeSeconds).Then(DisableDia);
    }
}
