namespace Lumora.Parlour.Games;

/// <summary>A number from 000 to 999.</summary>
public sealed class TripleGame() : DigitGame("MV1", 3);
