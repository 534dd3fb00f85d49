/*
 * Names the three pocket colours; Pockets.ColorOf gives green to both zeros.
 */
namespace Lumora.Client.Games.Roulette;

public enum PocketColor
{
    Green,
    Red,
    Black,
}
