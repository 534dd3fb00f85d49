namespace Lumora.Parlour.Games;

/// <summary>A number from 00 to 99.</summary>
public sealed class DoubleGame() : DigitGame("SL1", 2);
