/*
 * Shows one chip face as a button; ChipSelector.SelectChip calls SetSelected on every chip of the
 * row, so choosing one resets the rest.
 */
namespace Lumora.Client.Games.Common;

/// <summary>One chip of the row.</summary>
public class ChipButton : HandCursorButton
{
    private const double TurnSeconds = 8;

    private readonly bool turns;

    /// <param name="turns">Whether the face turns slowly while this chip is the chosen one.</param>
    public ChipButton(int chips, bool turns)
    {
        (this.chips, this.turns, Name, Size) = (chips, turns, $"chip{chips}", new(92, 92));
        Face = Add(new Image(ChipArt.Face(chips)) { Size = Size });
    }

    public int chips { get; }
    public bool selected { get; private set; }
    public Image Face { get; }

    public void SetSelected(bool chosen)
    {
        (selected, Scale, Face.Rotation) = (chosen, 1, 0);
        // The turn loops without end, so a chip that is no longer chosen would keep turning if it
        // were not cancelled here.
        Face.CancelTweens();
        if (chosen && turns)
            Face.RotateBy(-360, TurnSeconds).Loop();
    }

    protected override void OnPointerExit(PointerEvent eventData)
    {
        base.OnPointerExit(eventData);
        if (!selected)
            Up();
    }

    /// <summary>
    /// The face is a child image, so it takes the button's shade anew at each update.
    /// </summary>
    protected override void Update(float seconds) => Face.Shade = StateShade;
}
