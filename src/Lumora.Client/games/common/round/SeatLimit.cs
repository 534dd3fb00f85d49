namespace Lumora.Client.Games.Common;

/// <summary>Which of the server's three limits holds for a game's seats.</summary>
public enum SeatLimit
{
    Single,
    Double,

    /// <summary>The single, double or triple limit for a code of one, two or three characters.</summary>
    ByCodeLength,
}
