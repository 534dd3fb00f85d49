namespace Lumora.Parlour.Games;

/// <summary>A number from 0 to 9.</summary>
public sealed class SpinGame() : DigitGame("KRN1", 1);
