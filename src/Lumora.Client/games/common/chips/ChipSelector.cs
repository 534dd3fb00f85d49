namespace Lumora.Client.Games.Common;

/// <summary>The row of chips, one of which is chosen and marked.</summary>
public class ChipSelector : Node
{
    private static readonly Grid Row = new(ChipArt.Values.Count, 1, new(92, 92), 14);

    private readonly RoundController game;

    public ChipSelector(RoundController game, Func<int, ChipButton> createChip, Node? mark = null)
    {
        (this.game, Size) = (game, Row.Size);
        chipHighlight = Add(mark ?? new Image(Skins.Glow) { Size = new(132, 132) });
        chipHighlight.Name = nameof(chipHighlight);
        betChips = [.. ChipArt.Values.Select(value => Add(createChip(value)))];
        foreach (var (i, chip) in betChips.Index())
            (chip.Position, chip.Clicked) = (Row[i], () => SelectChip(i));
    }

    public IReadOnlyList<ChipButton> betChips { get; }

    /// <summary>The value of the chosen chip.</summary>
    public int curSelectedChip { get; private set; }

    public Node chipHighlight { get; }

    /// <summary>Where the mark sits, from the middle of the chosen chip.</summary>
    protected Vector2 MarkOffset { get; init; }

    public void SelectChip(int index)
    {
        var chosen = betChips[index];
        game.OnChipSelected();
        foreach (var chip in betChips)
            chip.SetSelected(chip == chosen);
        curSelectedChip = chosen.chips;
        (chipHighlight.Visible, chipHighlight.Position) = (true, chosen.Position + MarkOffset);
    }
}
