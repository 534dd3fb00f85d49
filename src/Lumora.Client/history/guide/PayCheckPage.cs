/*
 * Builds the whole page once, in its constructor, from the guide's prizes. Their number picks the
 * layout: up to four get tall tiles in one row, more get low tiles in two columns. A single prize
 * leaves a second tile free, which lists what each chip wins. The grid places the tiles, and the
 * fill methods place a tile's contents from its middle.
 */
namespace Lumora.Client.Reports;

/// <summary>What the practice parlour pays for each kind of bet: tall tiles for a few prizes, low ones for many.</summary>
public sealed class PayCheckPage : Node
{
    private const int MostTallTiles = 4;
    private const float HeadingY = 244;
    private const int ExampleStake = 10;
    private const string Note = "These are the practice parlour's prizes. Each parlour sets its own, so yours may differ.";

    public PayCheckPage(GameGuide guide)
    {
        Add(new Label(Styles.Caption(28), Note) { Name = "prizeNote", Y = -PageLayout.TopBarY });
        var count = guide.Prizes.Count;
        var tall = count <= MostTallTiles;
        // At least two columns, so that a lone prize leaves place 1 for the chip tile. Rows are
        // rounded up: 3 prizes give 3 columns and 1 row, 7 give 2 columns and (7 + 1) / 2 = 4
        // rows.
        var columns = tall ? Math.Max(2, count) : 2;
        var rows = (count + columns - 1) / columns;
        var grid = Grid.Filling(PageLayout.Between(bars: 1), columns, rows, PanelFrame.Gap, new(0, PageLayout.BarRoom / 2));
        Node Tile(int place) => Add(new Image(PanelArt.Tile) { Position = grid[place], Size = grid.Cell });
        foreach (var (index, prize) in guide.Prizes.Index())
        {
            if (tall)
                FillTall(Tile(index), prize);
            else
                FillLow(Tile(index), prize);
        }
        if (guide.Prizes is [var only])
            FillChips(Tile(1), only.Pays);
    }

    /// <summary>A game with a single prize has room to show what each chip wins.</summary>
    private static void FillChips(Node tile, int pays)
    {
        tile.Add(new Label(Styles.Title(46), "WHAT A CHIP WINS") { Y = HeadingY });
        var grid = new Grid(3, 2, new(260, 230), 10, new(0, -46));
        foreach (var (index, chip) in ChipArt.Values.Index())
        {
            tile.Add(new Image(ChipArt.Face(chip)) { Position = grid[index] + new Vector2(0, 34), Size = new(130) });
            // A chip of 10 at a prize of 9 shows 90, in the same cell as the chip's face and 104
            // below it.
            tile.Add(new Label(Styles.Figure(42), $"{chip * pays}") { Position = grid[index] - new Vector2(0, 70) });
        }
    }

    private static void FillTall(Node tile, GameGuide.Prize prize)
    {
        var width = tile.Size.X - 48;
        tile.Add(new Label(Styles.Title(46), prize.Bet.ToUpperInvariant()) { Y = HeadingY, Size = new(width, 0) });
        tile.Add(Medal(prize.Pays, 280)).Y = 52;
        tile.Add(new Label(Styles.Body(32), prize.Wins) { Y = -156, Size = new(width, 88), Wraps = true });
        tile.Add(new Image(Skins.Rule) { Y = -216, Size = new(width, 2) });
        tile.Add(new Label(Styles.Caption(28), $"{ExampleStake} points win {ExampleStake * prize.Pays}") { Y = -260 });
    }

    private static void FillLow(Node tile, GameGuide.Prize prize)
    {
        // For a tile 800 wide and 200 high, the medal's side is 160 and the text 576 wide. That
        // leaves 16 before the medal, 24 between medal and text, and 24 at the right edge.
        var side = Math.Min(tile.Size.Y - 16, 160);
        var (x, width) = (side / 2 + 8, tile.Size.X - side - 64);
        tile.Add(Medal(prize.Pays, side)).X = (side - tile.Size.X) / 2 + 16;
        tile.Add(new Label(Styles.Title(32), prize.Bet.ToUpperInvariant())
        {
            Position = new(x, 32),
            Size = new(width, 0),
            Align = TextAlign.Left,
        });
        tile.Add(new Label(Styles.Body(26), prize.Wins)
        {
            Position = new(x, -24),
            Size = new(width, 64),
            Align = TextAlign.Left,
            Wraps = true,
        });
    }

    /// <summary>
    /// Text sizes follow the side, but the caption stays at 18 or more: a side of 280 gives 30.8,
    /// while 160 would give 17.6 and so gets 18.
    /// </summary>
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
