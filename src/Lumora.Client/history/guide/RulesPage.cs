namespace Lumora.Client.Reports;

/// <summary>A game's rules as numbered tiles. More than four are shared out over two sheets.</summary>
public sealed class RulesPage : Node
{
    private const int MostOnOneSheet = 4;
    private const float FooterHeight = PanelFrame.BarHeight + PanelFrame.Gap;
    private const float TextInset = 136;
    private const float TilePadding = 28;

    private readonly InfiniteScroll carousel;
    private readonly Pager? pager;

    public RulesPage(GameGuide guide)
    {
        var topics = guide.Rules.Index().ToArray();
        var sheets = topics.Chunk(Math.Max(MostOnOneSheet, (topics.Length + 1) / 2)).ToArray();
        var footer = sheets.Length > 1 ? FooterHeight : 0;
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
        Turn(forward: false);
        carousel.defaultPos = -carousel.constant.Position;
    }

    private static Node Sheet((int Index, GameGuide.Topic Item)[] topics, Vector2 area)
    {
        var grid = Grid.Filling(area, 2, (topics.Length + 1) / 2, PanelFrame.Gap);
        var sheet = new Node();
        foreach (var (i, (index, topic)) in topics.Index())
        {
            var standsAlone = i == topics.Length - 1 && i % 2 == 0;
            var tile = sheet.Add(Tile(index + 1, topic, standsAlone ? grid.Cell with { X = area.X } : grid.Cell));
            tile.Position = standsAlone ? grid[i] with { X = 0 } : grid[i];
        }
        return sheet;
    }

    private static Image Tile(int number, GameGuide.Topic topic, Vector2 size)
    {
        var (x, width) = ((TextInset - TilePadding) / 2, size.X - TextInset - TilePadding);
        var headingY = size.Y / 2 - size.Y / 5;
        var textHeight = headingY + size.Y / 2 - 44;
        return new Image(PanelArt.Tile)
        {
            Size = size,
            Children =
            [
                new Image(PanelArt.Medal) { X = (TextInset - size.X) / 2, Size = new(84, 84), Children = [new Label(Styles.Title(42), $"{number}")] },
                new Label(Styles.Title(36), topic.Heading) { Position = new(x, headingY), Size = new(width, 0), Align = TextAlign.Left },
                new Label(Styles.Body(31), topic.Text)
                {
                    Position = new(x, headingY - 28 - textHeight / 2),
                    Size = new(width, textHeight),
                    Align = TextAlign.Left,
                    Wraps = true,
                },
            ],
        };
    }

    private void Turn(bool forward)
    {
        carousel.Movement(left: forward);
        pager?.Show(forward ? 2 : 1, previous: forward, next: !forward);
    }
}
