namespace Lumora.Client.Games.Common;

/// <summary>A round's total win and, if the game has kinds of bet, the win of each kind.</summary>
public sealed class WinDialog : WinPanel
{
    private static readonly (string Caption, string Name)[] Kinds =
        [("SINGLE", "winSingleTxt"), ("DOUBLE", "winDoubleTxt"), ("TRIPLE", "winTripleTxt")];

    private readonly Label winTxt;
    private readonly Label[] kindTexts;

    /// <param name="kinds">How many of single, double and triple are listed under the total.</param>
    public WinDialog(int kinds = 0) : base(kinds > 0 ? 380 : 320)
    {
        winTxt = Add(new Label(Styles.Title(120)) { Name = "winAmountTxt", Y = kinds > 0 ? 10 : -36, Size = new(560, 0) });
        var row = Grid.Filling(new(560, 60), Math.Max(1, kinds), 1, 14, new(0, -124));
        kindTexts = [.. Kinds.Take(kinds)
            .Select((kind, i) => Add(new Readout(kind.Caption, kind.Name, row.Cell.X) { Position = row[i] }).Figure)];
    }

    public void SetWinData(string winChips, TotalWinAmount winAmount)
    {
        winTxt.Text = winChips;
        foreach (var (label, win) in kindTexts.Zip([winAmount.singleWin, winAmount.doubleWin, winAmount.tripleWin]))
            label.Text = win.ToString();
    }
}
