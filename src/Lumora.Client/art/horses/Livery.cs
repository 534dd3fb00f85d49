namespace Lumora.Client.Art;

/// <summary>What tells one runner from another: its number, its coat and its jockey's colours.</summary>
/// <param name="Hair">The mane, the tail and the lower legs.</param>
/// <param name="Silk">The jockey's jacket and the saddle cloth.</param>
/// <param name="Trim">The hoop, the cap's stripe and the number; it must read on <paramref name="Silk"/>.</param>
public sealed record Livery(int Number, SKColor Coat, SKColor Hair, SKColor Silk, SKColor Trim)
{
    /// <summary>A white stripe down the face, and white socks.</summary>
    public bool HasBlaze { get; init; }
}
