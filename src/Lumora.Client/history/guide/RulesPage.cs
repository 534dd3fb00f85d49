/*
 * Lays a game's rules out as numbered tiles on one strip of sheets, inside a carousel that clips
 * what is out of view. Turning moves the whole strip between two marker nodes, not the single
 * sheets. The pager exists only when there is a second sheet, and the same method that moves the
 * strip also updates it.
 */
namespace Lumora.Client.Reports;

/// <summary>A game's rules as numbered tiles. More than four are shared out over two sheets.</summary>
public sealed class RulesPage : Node
{
    private const int MostOnOneSheet = 4;
    private const float HeadHeight = 84;
    private const float MedalSide = 60;
    private const float HeadingInset = MedalSide + 20;
    private const float TilePadding = 30;

    private readonly InfiniteScroll carousel;
    private readonly Pager? pager;

    public RulesPage(GameGuide guide)
    {
        // Numbered before the split, so that a second sheet counts on from the first.
        var topics = guide.Rules.Index().ToArray();
        // A sheet takes four rules, or half of them rounded up if that is more, so two sheets are
        // enough for any number: 5 rules give 4 and 1, 9 give 5 and 4. The guide needs at least
        // one rule, as the carousel reads its first sheet on start.
        var sheets = topics.Chunk(Math.Max(MostOnOneSheet, (topics.Length + 1) / 2)).ToArray();
        var footer = sheets.Length > 1 ? PageLayout.BarRoom : 0;
        var area = PanelFrame.PageSize - new Vector2(0, footer);
        var strip = new Node { Children = [.. sheets.Select(sheet => Sheet(sheet, area))] };
        var (left, right) = (new Node(), new Node { X = Director.CanvasWidth });
        carousel = Add(new InfiniteScroll
        {
            Y = footer / 2,
            Size = area,
            ClipsChildren = true,
            Children = [strip, left, right],
            leftCursor = left,
            rightCursor = right,
            constant = strip,
            tabs = strip.Children,
        });
        if (sheets.Length > 1)
            pager = Add(new Pager("rulesNextBtn", "rulesPreviousBtn", "rulesPageTxt", Turn) { X = 0 });
    }

    /// <summary>The strip rests at the right-hand point, so the first sheet is set back by as much to be in view.</summary>
    protected override void OnStart()
    {
        // The turn must come first, because the offset is read from the strip's new position. The
        // carousel uses that offset when it places the first sheet in its own start.
        Turn(forward: false);
        carousel.defaultPos = -carousel.constant.Position;
    }

    private static Node Sheet((int Index, GameGuide.Topic Item)[] topics, Vector2 area)
    {
        var grid = Grid.Filling(area, 2, (topics.Length + 1) / 2, PanelFrame.Gap);
        var sheet = new Node();
        foreach (var (i, (index, topic)) in topics.Index())
        {
            // An odd last tile spans both columns and is centred: of 5 tiles, the one at i = 4
            // stands alone.
            var standsAlone = i == topics.Length - 1 && i % 2 == 0;
            var tile = sheet.Add(Tile(index + 1, topic, standsAlone ? grid.Cell with { X = area.X } : grid.Cell));
            tile.Position = standsAlone ? grid[i] with { X = 0 } : grid[i];
        }
        return sheet;
    }

    private static Image Tile(int number, GameGuide.Topic topic, Vector2 size)
    {
        // With a tile 700 wide, the content is 640 wide and the medal covers −320 to −260. The
        // heading, 560 wide and centred at 40, starts at −240, which is 20 after the medal.
        var (width, headY) = (size.X - 2 * TilePadding, (size.Y - HeadHeight) / 2);
        var tile = new Image(PanelArt.Tile) { Size = size };
        var medal = tile.Add(new Image(PanelArt.Medal) { Position = new((MedalSide - width) / 2, headY), Size = new(MedalSide) });
        medal.Add(new Label(Styles.Title(32), $"{number}"));
        tile.Add(new Label(Styles.Title(38), topic.Heading)
        {
            Position = new(HeadingInset / 2, headY),
            Size = new(width - HeadingInset, 0),
            Align = TextAlign.Left,
        });
        tile.Add(new Block(Palette.GoldMid.Faded(0.3f)) { Y = size.Y / 2 - HeadHeight, Size = new(width, 2) });
        // This box leaves 15 free below the line and 15 above the tile's bottom edge.
        tile.Add(new Label(Styles.Body(33), topic.Text)
        {
            Y = -HeadHeight / 2,
            Size = new(width, size.Y - HeadHeight - TilePadding),
            Align = TextAlign.Left,
            Wraps = true,
        });
        return tile;
    }

    /// <summary>
    /// Going forward puts the strip at the left marker, which brings the second sheet into view and
    /// sends the first off to the left.
    /// </summary>
    private void Turn(bool forward)
    {
        carousel.Movement(left: forward);
        pager?.Show(forward ? 2 : 1, previous: forward, next: !forward);
    }
}
