namespace Lumora.Client.Games.Common;

/// <summary>What a card's picture tells about its seat.</summary>
public enum CardState
{
    Normal,
    Bet,
    Win,
}
