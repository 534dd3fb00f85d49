namespace Lumora.Stage;

/// <summary>A progress bar: a track, and a bar that fills it from the left.</summary>
public class Slider : Image
{
    private readonly Image bar;

    public Slider(Sprite track, Sprite fill, Vector2 size) : base(track)
    {
        Size = size;
        bar = Add(new Image(fill) { Size = size, Fill = 0 });
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => bar.Fill; set => bar.Fill = value; }
}
