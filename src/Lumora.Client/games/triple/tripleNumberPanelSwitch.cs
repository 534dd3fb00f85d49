/*
 * Splits the thousand triple seats into ten grids of a hundred and shows one at a time. A tab
 * click goes through panSwitcher, which adds the sound, to Switch, which sets visibility, repaints
 * the headers and stores the index in GameController. SeatsOnView and Reset read that stored index
 * back, so it has to change together with the grids.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Triple;

/// <summary>The thousand triple seats, a hundred at a time behind ten tabs.</summary>
public sealed class tripleNumberPanelSwitch : Node
{
    public static readonly Vector2 GridSize = new(866, 674);

    private const int Tabs = 10;

    private readonly Game game;
    private readonly Node[] tripleNumberPan = new Node[Tabs];
    private readonly Tab[] tripleBetTabHeader = new Tab[Tabs];

    public tripleNumberPanelSwitch(Game game, SeatGrid.Factory createSeat)
    {
        this.game = game;
        var headers = Grid.Filling(new(GridSize.X, 52), Tabs, 1, 5);
        var headerRow = Add(new Node { Y = GridSize.Y / 2 + 34 });
        foreach (var k in Enumerable.Range(0, Tabs))
        {
            // Every grid starts hidden, so none shows until Switch has run.
            tripleNumberPan[k] = Add(new NumberGrid(game, "InnerFrame", GridSize, SeatsOf(k), createSeat)
            {
                Name = $"{k}00Pan",
                Visible = false,
            });
            tripleBetTabHeader[k] = headerRow.Add(new Tab($"{k}00")
            {
                Name = $"tab{k}",
                X = headers[k].X,
                Size = headers.Cell,
                Clicked = () => panSwitcher(k),
            });
        }
    }

    public enum TabState
    {
        HIGHLIGHTED,
        SELECTED,
        UNSELECTED,
        BET,
    }

    public IReadOnlyList<string> SeatsOnView => SeatsOf(GameController.Instance.tripleBetTabIndex);

    public void panSwitcher(int panNo)
    {
        AudioManager.Instance.PlayMusic(Music.TAB);
        Switch(panNo);
    }

    public void Switch(int panNo)
    {
        for (var k = 0; k < Tabs; k++)
        {
            tripleNumberPan[k].Visible = k == panNo;
            // Being on view outranks having bets, so the open tab is golden even when it holds
            // chips.
            ChangeTabSprite(k, k == panNo ? TabState.SELECTED : IsBetExists(k) ? TabState.BET : TabState.UNSELECTED);
        }
        GameController.Instance.tripleBetTabIndex = panNo;
    }

    public void ChangeTabSprite(int tabIndex, TabState tabState) => tripleBetTabHeader[tabIndex].Paint(tabState);

    /// <summary>
    /// Reads the stakes from the book each time, so a header shows a change in bets only after it
    /// is painted again.
    /// </summary>
    public bool IsBetExists(int panelIndex) => SeatsOf(panelIndex).Any(seat => game.Book[seat] > 0);

    /// <summary>Repaints the headers for a new round; the tab on view stays.</summary>
    public void Reset() => Switch(GameController.Instance.tripleBetTabIndex);

    /// <summary>
    /// Relies on section3Slots being in number order: tab 3 skips 300 seats and takes 300 to 399.
    /// </summary>
    private static string[] SeatsOf(int tab) => [.. GameController.Instance.section3Slots.Skip(100 * tab).Take(100)];
}
