/*
 * Staggers seven coins over one clip, each falling and fading by its index.
 */
namespace Lumora.Client.Games.Common;

/// <summary>A few coins that drop into a balance.</summary>
public sealed class BalanceAnim : AnimationEndE
{
    private const int Coins = 7;
    private const float Drop = 90;

    public BalanceAnim() : base(null, "BalanceCoins", seconds: 1.8)
    {
        Name = "balanceCoinAnim";
        // Steps of 3 modulo 7 give each coin its own column: -66, 0, 66, -22, 44, -44, 22.
        for (var i = 0; i < Coins; i++)
            Add(new Image(ChipArt.Coin) { X = (i * 3 % Coins - Coins / 2) * 22, Size = new(34, 34) });
    }

    protected override void Pose(float t)
    {
        for (var i = 0; i < Coins; i++)
        {
            // Coin 0 lands at t = 0.5, coin 6 at about 0.93.
            var fall = Math.Clamp(2 * t - (float)i / Coins, 0, 1);
            (Children[i].Y, Children[i].Alpha) = (Drop * (1 - Ease.InQuad(fall)), Math.Min(1, 2 * Ease.Pulse(fall)));
        }
    }
}
