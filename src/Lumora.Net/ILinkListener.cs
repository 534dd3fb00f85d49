namespace Lumora.Net;

/// <summary>Hears what happens on a link, on whatever thread it happens.</summary>
public interface ILinkListener
{
    void OnOpened();
    void OnLine(string line);

    /// <summary>The link ended, or could not be opened.</summary>
    void OnClosed(string reason);

    /// <summary>The link was not opened because the server could not prove who it is; unless heard apart, a closed link.</summary>
    void OnRefused(string reason) => OnClosed(reason);

    /// <summary>
    /// The link reads no further line until this has completed. A listener that holds lines for later makes the other
    /// end wait this way once it holds enough.
    /// </summary>
    Task RoomForLine() => Task.CompletedTask;
}
