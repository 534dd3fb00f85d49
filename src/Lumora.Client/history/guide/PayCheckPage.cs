namespace Lumora.Client.Reports;

/// <summary>What the practice parlour pays for each kind of bet: tall tiles for a few prizes, low ones for many.</summary>
public sealed class PayCheckPage : Node
{
    private const int MostTallTiles = 4;
    private const float WidestTile = 760;
    private const int ExampleStake = 10;
    private const string Note = "These are the practice parlour's prizes. Each parlour sets its own, so yours may differ.";

    public PayCheckPage(GameGuide guide)
    {
        Add(new Label(Styles.Caption(28), Note) { Name = "prizeNote", Y = -PageLayout.TopBarY });
        var count = guide.Prizes.Count;
        var (area, tall) = (PageLayout.Between(bars: 1), count <= MostTallTiles);
        var columns = tall ? count : count > 8 ? 3 : 2;
        area.X = tall ? Math.Min(area.X, count * WidestTile) : area.X;
        foreach (var (index, prize) in guide.Prizes.Index())
        {
            var grid = Grid.Filling(area, columns, (count + columns - 1) / columns, PanelFrame.Gap, new(0, PageLayout.BarRoom / 2));
            var tile = Add(new Image(PanelArt.Tile) { Position = grid[index], Size = grid.Cell });
            if (tall)
                FillTall(tile, prize);
            else
                FillLow(tile, prize);
        }
    }

    private static void FillTall(Node tile, GameGuide.Prize prize)
    {
        var width = tile.Size.X - 48;
        tile.Add(new Label(Styles.Title(46), prize.Bet.ToUpperInvariant()) { Y = 244, Size = new(width, 0) });
        tile.Add(Medal(prize.Pays, 280)).Y = 52;
        tile.Add(new Label(Styles.Body(32), prize.Wins) { Y = -156, Size = new(width, 88), Wraps = true });
        tile.Add(new Image(Skins.Rule) { Y = -216, Size = new(width, 2) });
        tile.Add(new Label(Styles.Caption(28), $"{ExampleStake} points win {ExampleStake * prize.Pays}") { Y = -260 });
    }

    private static void FillLow(Node tile, GameGuide.Prize prize)
    {
        var side = Math.Min(tile.Size.Y - 16, 160);
        var (x, width) = (side / 2 + 8, tile.Size.X - side - 64);
        tile.Add(Medal(prize.Pays, side)).X = (side - tile.Size.X) / 2 + 16;
        tile.Add(new Label(Styles.Title(32), prize.Bet.ToUpperInvariant()) { Position = new(x, 32), Size = new(width, 0), Align = TextAlign.Left });
        tile.Add(new Label(Styles.Body(26), prize.Wins) { Position = new(x, -24), Size = new(width, 64), Align = TextAlign.Left, Wraps = true });
    }

    private static Image Medal(int pays, float side) => new(PanelArt.Medal)
    {
        Size = new(side),
        Children =
        [
            new Label(Styles.Title(side * 0.36f), $"{pays}") { Y = side * 0.07f, Size = new(side * 0.68f, 0) },
            new Label(Styles.Caption(Math.Max(18, side * 0.11f)), "FOR 1") { Y = side * -0.2f },
        ],
    };
}
