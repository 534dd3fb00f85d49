namespace Lumora.Client.Games.Common;

/// <summary>The chips on a seat, all on one spot with the largest on top. Each denomination lies there once at most.</summary>
public sealed class ChipStack : Node
{
    private readonly Image[] chips;

    public ChipStack(float diameter)
    {
        (Name, Size) = ("ChipContainer", new(diameter));
        chips = [.. ChipArt.Values.Select(value => Add(new Image(ChipArt.Face(value)) { Size = Size, Visible = false }))];
    }

    /// <summary>The denominations on show, from the bottom up. They need not add up to the amount.</summary>
    public IEnumerable<int> Denominations => ChipArt.Values.Where((_, i) => chips[i].Visible);

    /// <param name="shade">The light on the chips, for a game whose chips grey while betting is closed.</param>
    public void Show(int amount, Shade shade = Shade.None)
    {
        for (var i = chips.Length - 1; i >= 0; i--)
        {
            (chips[i].Visible, chips[i].Shade) = (amount >= ChipArt.Values[i], shade);
            if (chips[i].Visible)
                amount -= ChipArt.Values[i];
        }
    }
}
