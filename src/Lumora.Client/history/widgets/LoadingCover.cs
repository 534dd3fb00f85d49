namespace Lumora.Client.Reports;

/// <summary>A veil with a turning ring that lies over a list, and takes its clicks, while an answer is awaited. It starts hidden.</summary>
public sealed class LoadingCover : Block
{
    public LoadingCover(Vector2 size) : base(PanelArt.ListGround.Faded(0.88f))
    {
        (Size, TakesPointer, Visible) = (size, true, false);
        Add(new BusyMark { Y = 34, Size = new(84, 84) });
        Add(new Label(Styles.Caption(30), "Loading...") { Y = -46 });
    }
}
