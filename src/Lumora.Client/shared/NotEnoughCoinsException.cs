namespace GameUtil;

/// <summary>The balance does not cover the chips of a bet action.</summary>
public sealed class NotEnoughCoinsException : Exception;
