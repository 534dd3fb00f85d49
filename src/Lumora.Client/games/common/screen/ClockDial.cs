/*
 * Stacks a face, a faint full ring, a coloured ring with a radial fill and a label. The dial keeps
 * no time itself: its owner writes Text, RingFill and RingColor as the countdown goes on. Ring
 * sprites are cached by colour and shared between dials.
 */
using System.Collections.Concurrent;

namespace Lumora.Client.Games.Common;

/// <summary>The countdown: its text, inside a ring that fills or empties.</summary>
public sealed class ClockDial : Image
{
    private static readonly Sprite Face = new(180, 180, s => s.Circle(86)
        .Shadow(Palette.Black(0.6f), 6, 3).Fill(Palette.Hex(0x0B0815)).Stroke(Palette.Gold, 6))
    {
        Bleed = 20,
    };

    private static readonly ConcurrentDictionary<SKColor, Sprite> Rings = new();

    private readonly Image ring;

    public ClockDial(float diameter = 180, string textName = "txtTimer") : base(Face)
    {
        // The children below are sized in the face's own units, and this one ratio brings the dial
        // to the wanted diameter.
        Zoom = diameter / Size.X;
        Add(new Image(RingOf(Palette.White(0.08f))));
        ring = Add(new Image(RingOf(Palette.GoldWarm)) { Name = "LoadingBatrBg", FillMode = FillMode.Radial, Fill = 0 });
        Text = Add(new Label(Styles.Figure(72)) { Name = textName, Size = new(116, 0) });
    }

    public Label Text { get; }

    /// <summary>The part of the ring that is drawn, clockwise from the top.</summary>
    public float RingFill { get => ring.Fill; set => ring.Fill = value; }

    public SKColor RingColor { set => ring.Sprite = RingOf(value); }

    /// <summary>
    /// Two threads that miss on the same colour may both build a sprite, but GetOrAdd keeps one and
    /// returns it to both.
    /// </summary>
    private static Sprite RingOf(SKColor color) => Rings.GetOrAdd(color, _ => new Sprite(160, 160, s => s.Circle(73).Stroke(color, 9)));
}
