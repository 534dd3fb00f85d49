/*
 * Lays a welcome strip where two shortcut buttons wait hidden; OnCloseDialog hides the strip and
 * shows both. Offer enables each shortcut only if its room is in the given list. That is separate
 * from visibility, so it may run before or after the strip is closed. A click hands the room's
 * code to the join callback.
 */
namespace Corvel;

/// <summary>The lobby's welcome banner. Closing it uncovers two shortcuts.</summary>
public sealed class BannerDialog : Node
{
    private const string MorvaneRoom = "MV1";
    private const string RavellRoom = "HR1";
    private const string Welcome = "Welcome to Lumora. Pick a game, place your chips before the clock runs out, and watch the draw.";

    private readonly Node banner;
    private readonly Button bannerMVBtn;
    private readonly Button bannerRavellBtn;

    public BannerDialog(Action<string> join)
    {
        Name = "banner";
        bannerMVBtn = Add(Shortcut(nameof(bannerMVBtn), "QUICK PLAY: MORVANE", -469, () => join(MorvaneRoom)));
        bannerRavellBtn = Add(Shortcut(nameof(bannerRavellBtn), "QUICK PLAY: RAVELL", 469, () => join(RavellRoom)));
        banner = Add(new Image(Skins.Panel)
        {
            Size = new(1856, 70),
            Children =
            [
                new Label(Styles.Body(26), Welcome),
                new IconButton(Icons.Close, 52) { Name = "closeBanner", X = 890, Clicked = OnCloseDialog },
            ],
        });
    }

    public void Offer(IReadOnlyList<string> rooms) =>
        (bannerMVBtn.Enabled, bannerRavellBtn.Enabled) = (rooms.Contains(MorvaneRoom), rooms.Contains(RavellRoom));

    public void OnCloseDialog()
    {
        banner.Visible = false;
        bannerMVBtn.Visible = bannerRavellBtn.Visible = true;
    }

    /// <summary>
    /// Centred at -469 and 469 and 918 wide, the pair spans -928 to 928, the strip's 1856, with 20
    /// between.
    /// </summary>
    private static TextButton Shortcut(string name, string text, float x, Action join) =>
        new(text, new(918, 70)) { Name = name, X = x, Visible = false, Clicked = join };
}
