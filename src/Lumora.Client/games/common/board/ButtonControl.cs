namespace Lumora.Client.Games.Common;

/// <summary>Sliding trays of seats, one open at a time. Tray k holds the seats whose codes have k + 1 characters.</summary>
public class ButtonControl(BetBook book) : Node
{
    private const double SlideSeconds = 0.5;
    private const double SwitchSeconds = 1;

    private readonly List<(SlidingPanel Tray, buttonTray[] Boxes)> trays = [];
    private int? lastButtonID;

    /// <summary>What an open tray covers whole, and so need not be drawn.</summary>
    public Node? centreImage { get; init; }

    /// <summary>Where a closed tray is parked, from its open place.</summary>
    protected Vector2 ParkOffset { get; init; } = new(-1000, 0);

    protected Sprite TrayGround { get; init; } = Skins.Panel;

    /// <summary>Adds the next tray and makes each of the <paramref name="boxes"/> its button.</summary>
    /// <returns>The parent for the tray's seats.</returns>
    public Node AddTray(string name, Vector2 position, Vector2 size, params buttonTray[] boxes)
    {
        var id = trays.Count;
        var tray = Add(new SlidingPanel(TrayGround, position + ParkOffset, position, SlideSeconds)
        {
            Name = name,
            Size = size,
            PreparedWhileHidden = true,
            CachesLayer = true,
        });
        foreach (var box in boxes)
            (box.Name, box.Clicked) = ($"tray{id}", () => ButtonContainersOpen(id));
        trays.Add((tray, boxes));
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
        Span<int> chipsOnTray = stackalloc int[trays.Count];
        foreach (var (seat, chips) in book.Amounts)
        {
            if (seat.Length <= trays.Count)
                chipsOnTray[seat.Length - 1] += chips;
        }
        foreach (var (id, (_, boxes)) in trays.Index())
        {
            var chips = chipsOnTray[id];
            foreach (var box in boxes)
            {
                box.UpdatePlay(chips.ToString());
                box.EnablePlayHightlight(chips > 0);
            }
        }
    }

    public void ResetInplayBets()
    {
        Inplay();
        for (var len = 1; len <= trays.Count; len++)
            UpdateWinText(len, 0);
    }

    /// <summary>Every box of the kind shows the win; only its main box, the first, lights up and pulses for it.</summary>
    /// <param name="len">The kind of bet, as the length of its seat codes.</param>
    public void UpdateWinText(int len, int win)
    {
        foreach (var (index, box) in trays[len - 1].Boxes.Index())
        {
            var lit = win > 0 && index == 0;
            box.UpdateWin(win.ToString());
            box.EnableWinHightlight(lit);
            if (lit)
                box.PlayWinAnimation();
        }
    }

    protected override void Update(float seconds) => centreImage?.Alpha = lastButtonID is { } id && trays[id].Tray.HasArrived ? 0 : 1;

    private void Slide(int id, bool open)
    {
        trays[id].Tray.Slide(open);
        Array.ForEach(trays[id].Boxes, box => box.ShowOpen(open));
    }
}
