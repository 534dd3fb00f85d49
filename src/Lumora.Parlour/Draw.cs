namespace Lumora.Parlour;

/// <summary>One round's result, with its multiplier (1 for none).</summary>
public sealed record Draw(string Room, int Number, DateTimeOffset Time, string Result, int Multiplier);
