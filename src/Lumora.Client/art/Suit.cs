/*
 * Numbers the suits; CardArt picks outlines by these numbers.
 */
namespace Lumora.Client.Art;

public enum Suit
{
    Hearts,
    Spades,
    Diamonds,
    Clubs,
}
