/*
 * Scrolls a line of news across the bottom of the screen and refreshes it from the web. Each
 * showing restarts the scroll and starts Download, which polls the request once a frame and passes
 * a readable answer to Show. Visibility is held in Alpha: Show and Enable raise it only if the
 * last answer was active. Until a first answer arrives the bar stays transparent.
 */
namespace Corvel;

/// <summary>The news line along the bottom of a screen. It asks for the news each time that screen is shown.</summary>
public sealed class BulletinBoard : Image
{
    private const float Height = 52;
    private const float TabWidth = 150;
    private const float ScreenWidth = Director.CanvasWidth;
    private const double PassSeconds = 35;
    private const int LeastRandom = 1_000_000, RandomLimit = 8_000_000;

    /// <summary>A pass takes the same time whatever its length, so a wider text would fly by unread.</summary>
    private const float WidestText = 3 * ScreenWidth;

    private static readonly Sprite Tab = new(TabWidth, Height, s =>
    {
        var box = s.Box;
        s.Polygon(new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right - 22, box.Bottom), new(box.Left, box.Bottom))
            .Fill(Palette.GoldFace);
        s.Text("NEWS", Fonts.Black, 24, x: -6).Fill(Palette.Ink);
    });

    public BulletinBoard() : base(Skins.BottomBar)
    {
        (Name, Alpha, Size, Y) = ("news", 0, new(ScreenWidth, Height), (Height - Director.CanvasHeight) / 2);
        text = new Label(Styles.Body(26)) { Name = nameof(text) };
        Add(new Node { Size = Size, ClipsChildren = true, Children = [text] });
        Add(new Image(Tab) { X = (TabWidth - ScreenWidth) / 2 });
    }

    public Label text { get; }

    /// <summary>The flag of the last answer.</summary>
    public bool active { get; private set; }

    private static string url => App.Current.Platform.Settings.News;

    public void Enable(bool enable)
    {
        // Asking for the bar is not enough: with an inactive or missing answer, true leaves Alpha
        // as it is.
        if (!enable)
            Alpha = 0;
        else if (active)
            Alpha = 1;
    }

    protected override void OnShown()
    {
        text.CancelTweens();
        Scroll(0);
        text.Tween(PassSeconds, Scroll).Loop();
        this.StartRoutine(Download());
    }

    protected override void OnHidden() => text.CancelTweens();

    /// <summary>
    /// Each number has seven digits, from 1000000 to 7999999, so every request gets a 14-digit
    /// suffix and a cache is unlikely to hold its address. The address must not have a query of its
    /// own, since "?p=" is appended as it stands.
    /// </summary>
    private static string URLAntiCacheRandomizer(string url) =>
        $"{url}?p={App.Random.Next(LeastRandom, RandomLimit)}{App.Random.Next(LeastRandom, RandomLimit)}";

    /// <summary>
    /// With a screen of 1000 and a text of 400, X runs from 700, just outside the right edge, to
    /// -900, well past the left. The width is read at each step, so a new text is fitted in during
    /// a pass.
    /// </summary>
    private void Scroll(float fraction) => text.X = float.Lerp((ScreenWidth + text.Size.X) / 2, -ScreenWidth / 2 - text.Size.X, fraction);

    private IEnumerable<Wait> Download()
    {
        using var request = App.Current.Platform.Web.Get(URLAntiCacheRandomizer(url), AnswerLimits.Record);
        while (!request.IsDone)
            yield return Wait.Frame;
        // After a failed or unreadable answer the earlier text and flag stay in force.
        if (request.Error == null && Message.Parse(request.Text) is { } news)
            Show(news);
        else
            Log.Debug("There is no news: " + (request.Error ?? "the answer cannot be read"));
    }

    private void Show(Message news)
    {
        active = news.active;
        text.Text = (news.message ?? "").ReplaceLineEndings(" ");
        // Measured after the text is set, and rounded up so that a fraction of a unit is not cut
        // off. Beyond three screen widths the cap applies.
        text.Size = new(Math.Min(MathF.Ceiling(text.NaturalWidth), WidestText), 0);
        Enable(active);
    }
}
