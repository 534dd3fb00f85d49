/*
 * Supplies what the two-digit screens share: a status line that blinks instead of a panel, the
 * balance animation and a factory for rows of random bets. TwoDigitRound drives the wheel, row and
 * dialog that a derived screen provides.
 */
namespace Lumora.Client.Games.Common;

/// <summary>What the screens of the two-digit games both have.</summary>
public abstract class TwoDigitScreen(string title, Sprite backdrop, ChipSelector chips, ActionBar actions)
    : GameScreen(title, backdrop, chips, actions, new InstructionPanel("blinkanim"))
{
    private static readonly int[] sec2RandBetChips = [5, 10, 15, 20, 25, 50, 75];

    public abstract TwoDigitWheel wheel { get; }
    public abstract RandomRow secLeftRandom { get; }
    public abstract WinDialog winDialog { get; }
    public BalanceAnim balanceCoinAnim { get; } = new();

    protected static IReadOnlyList<string> Doubles => GameController.Instance.section2Slots;

    /// <summary>
    /// The doubles are passed as a function, so the list is looked up when the row asks for it and
    /// not when the row is made.
    /// </summary>
    protected static RandomRow CreateRandomRow(RoundController game, float width, float y, BoardSkin skin) =>
        new(game, new(width, 56), sec2RandBetChips, () => Doubles, marks: true, skin) { Y = y };
}
