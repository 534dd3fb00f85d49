namespace GameUtil;

/// <summary>A chip would take a seat past its limit.</summary>
public sealed class MaxLimitReachedException : Exception;
