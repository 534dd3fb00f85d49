/*
 * Sets a left-aligned caption and a right-aligned figure side by side in one well, splitting the
 * width by an estimate from the caption's length.
 */
namespace Lumora.Client.Games.Common;

/// <summary>A captioned figure in a hollow.</summary>
public sealed class Readout : Image
{
    private const float Padding = 16;
    private const float LetterWidth = 13;

    public Readout(string caption, string figureName, float width) : base(Skins.Well)
    {
        Size = new(width, 60);
        var captionWidth = caption.Length * LetterWidth + 6;
        Heading = Add(new Label(Styles.Caption(20), caption) { X = Padding - width / 2, Align = TextAlign.Left });
        // "PLAY" at width 224 gives a captionWidth of 58, so the figure is 134 wide, centred at
        // 29, and ends at 96, which is the padding short of the edge at 112.
        Figure = Add(new Label(Styles.Figure(32))
        {
            Name = figureName,
            X = captionWidth / 2,
            Size = new(width - 2 * Padding - captionWidth, 0),
            Align = TextAlign.Right,
        });
    }

    public Label Heading { get; }
    public Label Figure { get; }
}
