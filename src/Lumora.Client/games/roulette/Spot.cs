namespace Lumora.Client.Games.Roulette;

/// <summary>A place on the table that takes chips. Lengths are in number cells, as <see cref="TableLayout"/> counts them.</summary>
/// <param name="Name">Its key in the bet book.</param>
/// <param name="Numbers">The numbers that it covers, in the order they are sent.</param>
public sealed record Spot(string Name, GroupBetType Kind, IReadOnlyList<int> Numbers, Vector2 Centre, Vector2 Size)
{
    /// <summary>What is printed on the cloth.</summary>
    public string Caption { get; init; } = "";

    /// <summary>Where the chips lie, from the centre, so that the caption stays readable.</summary>
    public Vector2 ChipOffset { get; init; }

    /// <summary>How far the caption moves to make room for them.</summary>
    public Vector2 CaptionShift { get; init; }

    /// <summary>Below 1 where spots lie so close that chips of the full size would hide one another's totals.</summary>
    public float ChipScale { get; init; } = 1;

    public bool IsStraight => Kind == GroupBetType.BetButton;

    /// <summary>The server's name for this kind of bet.</summary>
    public string GroupId => "R_GRP" + Kind switch
    {
        GroupBetType.R1 or GroupBetType.R2 or GroupBetType.R3 => "R12",
        GroupBetType.C1 or GroupBetType.C2 or GroupBetType.C3 => "C12",
        GroupBetType.FH => "1-18",
        GroupBetType.SH => "19-36",
        GroupBetType.EVEN => "E",
        GroupBetType.ODD => "O",
        GroupBetType.RED => "R",
        GroupBetType.BLACK => "B",
        _ => Numbers.Count.ToString(),
    };
}
