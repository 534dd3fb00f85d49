namespace Corvel;

/// <summary>How many of a random bet's seats the balance covered.</summary>
public enum RandomBet
{
    FULL,
    PARTIAL,
    NONE,
}
