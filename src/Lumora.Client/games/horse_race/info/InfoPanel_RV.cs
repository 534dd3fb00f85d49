/*
 * Shows four tabs, of which rules, runners and report are fixed pages and history is fetched from
 * the web API. Every change of tab goes through Select. A click on HISTORY raises the loading
 * cover and starts a request, the answer is stored in the list kept by GameController, and
 * PopulateGameHistory builds rows and totals from that list before it lowers the cover.
 */
using Lumora.Client.Reports;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The race's information panel. Only its history tab loads anything.</summary>
public sealed class InfoPanel_RV : PanelFrame, IInfoPanel
{
    private const string Route = "gameHistoryREST/index";

    private readonly GameRavell game;
    /// <summary>
    /// Select looks a state up here without a check, so each PanelState needs its entry.
    /// </summary>
    private readonly Dictionary<PanelState, (TabButton Tab, Node Page)> tabs;
    private readonly Table gameHistoryCont;
    private readonly LoadingCover historyloadingpanel;
    private readonly TotalsBar totals = new(("playTotalT", "PLAYED"), ("wonTotalT", "WON"), ("endPTotalT", "END POINTS"));

    public InfoPanel_RV(GameRavell game)
    {
        this.game = game;
        // The table gives up this height and moves up by half of it, which leaves a strip free at
        // the foot of the page for the totals.
        var footer = new Vector2(0, BarHeight + Gap);
        gameHistoryCont = new Table(PageSize - footer, "You have not bet on a race yet.", HistoryItem_RV.Columns) { Position = footer / 2 };
        historyloadingpanel = gameHistoryCont.AddCover(nameof(historyloadingpanel));
        var history = new Node { Children = [gameHistoryCont, totals] };
        // The entries are evaluated as written, so the tabs are added as RULES, HISTORY, RESULTS,
        // REPORT, whatever the order of the enum.
        tabs = new()
        {
            [PanelState.RULES] = (AddTab("rulesBtn", "RULES", OnRuleClicked), AddPage("rulesPanel", new RulesPage(RaceGuide.Guide))),
            [PanelState.HISTORY] = (AddTab("historyBtn", "HISTORY", OnHistoryClicked), AddPage("historyPanel", history)),
            [PanelState.RESULT] = (AddTab("resultBtn", "RESULTS", OnResultClicked), AddPage("resultPanel", new RunnersPage())),
            [PanelState.REPORT] = (AddTab("reportBtn", "REPORT", OnReportClicked), AddPage("reportPanel", new RulesPage(RaceGuide.Report))),
        };
        closeBtn.Clicked = OnCloseInfoDialog;
    }

    public enum PanelState { HISTORY, RESULT, RULES, REPORT }

    /// <summary>The panel has no details to show for it.</summary>
    public string? selectedTicket { get; private set; }

    public void OnInfoPressed() => EnablePanel(true);

    public void OnCloseInfoDialog() => EnablePanel(false);

    public void GameHistoryClciked(string id) => selectedTicket = id;

    /// <summary>Opening and closing both turn to the rules.</summary>
    public void EnablePanel(bool enable)
    {
        Visible = enable;
        // Turning to the rules each time means that history is loaded only by a click on its tab,
        // never by opening the panel. It also plays the sound in Select, on closing too.
        OnRuleClicked();
    }

    private void OnRuleClicked() => Select(PanelState.RULES);

    private void OnResultClicked() => Select(PanelState.RESULT);

    private void OnReportClicked() => Select(PanelState.REPORT);

    private void OnHistoryClicked()
    {
        Select(PanelState.HISTORY);
        // Raised before the request, so that rows of an earlier visit are covered while the new
        // ones are on their way.
        historyloadingpanel.Visible = true;
        // The name is read at the click and not in the constructor, because the panel is built
        // before Init gives the game its gameID.
        var url = WebApi.Address(Route, ("gameName", game.gameID));
        Log.Debug(url);
        LoadData(url);
    }

    private void Select(PanelState state)
    {
        AudioManager.Instance.PlayMusic(Music.CHIPS);
        ShowTab(tabs[state].Tab, tabs[state].Page);
    }

    private void LoadData(string url)
    {
        var reader = new DrawReader(game.Rules.Code)
        {
            Prize = prize => prize.Real,
            Bal = draw => draw["bonusSpinVal"].Integer,
            Order = DrawReader.BySeatText,
        };
        // This list is shared through the GameController instance: ApplyTo gets the page into it,
        // and the callback then reads the same list.
        var list = GameController.Instance.gameHistoryList;
        this.Load(
            url,
            AnswerLimits.History,
            text => HistoryAnswer.Read(text, reader, totalFirst: true),
            page => page.ApplyTo(list, total => Log.Debug(total + " total entrys"), () => PopulateGameHistory(list)));
    }

    private void PopulateGameHistory(List<History> list)
    {
        // Old rows must go first, or each visit to the tab would add the races again.
        gameHistoryCont.Clear();
        Log.Debug("count: " + list.Count);
        // Names count from 0 and the S.NO column from 1, so the first row is "0H" and shows 1.
        foreach (var (i, draw) in list.Index())
            gameHistoryCont.AddRow(new HistoryItem_RV { Name = $"{i}H" }, HistoryItem_RV.CellsOf(i + 1, draw));
        // Added up as long, so that many large bets can't overflow an int sum. An empty list gives
        // 0 for both.
        var (played, won) = (list.Sum(draw => (long)draw.bet), list.Sum(draw => (long)draw.win));
        // End points are the chips played less those won: 500 played and 900 won show -400, which
        // means the player is ahead.
        totals.Show(played, won, played - won);
        historyloadingpanel.Visible = false;
    }
}
