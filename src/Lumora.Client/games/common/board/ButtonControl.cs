namespace Lumora.Client.Games.Common;

/// <summary>Sliding trays of seats, one open at a time. Tray k holds the seats whose codes have k + 1 characters.</summary>
public class ButtonControl(BetBook book) : Node
{
    private const double SlideSeconds = 0.5;
    private const double SwitchSeconds = 1;

    /// <summary>How far left of its open place a closed tray is parked.</summary>
    private const float ParkDistance = 1000;

    private readonly List<(SlidingPanel Tray, buttonTray Box)> trays = [];
    private int? lastButtonID;

    /// <summary>Adds the next tray and makes <paramref name="box"/> its button.</summary>
    /// <returns>The parent for the tray's seats.</returns>
    public Node AddTray(string name, Vector2 position, Vector2 size, buttonTray box)
    {
        var id = trays.Count;
        var tray = Add(new SlidingPanel(Skins.Panel, position - new Vector2(ParkDistance, 0), position, SlideSeconds) { Name = name, Size = size });
        (box.Name, box.Clicked) = ($"tray{id}", () => ButtonContainersOpen(id));
        trays.Add((tray, box));
        return tray;
    }

    public void ButtonContainersOpen(int buttonID)
    {
        AudioManager.Instance.PlayMusic(Music.CHIPS);
        var previous = lastButtonID;
        CloseActiveTrays();
        if (previous == buttonID)
            return;
        lastButtonID = buttonID;
        if (previous == null)
            Slide(buttonID, true);
        else
            this.After(SwitchSeconds, () => Slide(buttonID, true));
    }

    /// <summary>Also calls off a switch under way, whose tray would otherwise open beside another or over a locked board.</summary>
    public void CloseActiveTrays()
    {
        this.CancelDelayedCalls();
        if (lastButtonID is { } id)
            Slide(id, false);
        lastButtonID = null;
    }

    /// <summary>Recounts each tray's chips.</summary>
    public void Inplay()
    {
        foreach (var (id, (_, box)) in trays.Index())
            box.ShowPlay(book.Amounts.Where(bet => bet.Key.Length == id + 1).Sum(bet => bet.Value));
    }

    public void ResetInplayBets()
    {
        Inplay();
        trays.ForEach(tray => tray.Box.ShowWin(0));
    }

    /// <param name="len">The kind of bet, as the length of its seat codes.</param>
    public void UpdateWinText(int len, int win) => trays[len - 1].Box.ShowWin(win);

    private void Slide(int id, bool open)
    {
        trays[id].Tray.Slide(open);
        trays[id].Box.ShowOpen(open);
    }
}
