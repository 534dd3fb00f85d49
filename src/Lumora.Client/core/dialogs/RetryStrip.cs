namespace Corvel;

/// <summary>Tells the player that the client is trying to connect again. It leaves the login form free.</summary>
public sealed class RetryStrip : Image
{
    public RetryStrip() : base(Skins.Panel)
    {
        (Name, Visible, Y, Size) = ("retryConPanel", false, 484, new(760, 68));
        Add(new BusyMark { X = -290 });
        Add(new Label(Styles.Body(27), "No connection to the server. Trying again...") { X = 30 });
    }
}
