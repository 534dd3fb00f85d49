namespace Lumora.Client.Games.Roulette;

/// <summary>The kinds of spot on the table.</summary>
public enum GroupBetType
{
    /// <summary>A spot on a line or a corner, between the numbers that it covers.</summary>
    Connecter,

    // The dozens.
    R1,
    R2,
    R3,

    // The columns.
    C1,
    C2,
    C3,

    // The first and the second half.
    FH,
    SH,

    EVEN,
    ODD,
    RED,
    BLACK,

    /// <summary>A single number.</summary>
    BetButton,
}
