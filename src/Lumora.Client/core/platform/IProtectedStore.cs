namespace Corvel;

/// <summary>
/// The app's own entries in the platform's store for credentials. The store may stop to ask the user for a password, so
/// nothing here waits for it: reads are answered later, and changes are made in the background.
/// </summary>
public interface IProtectedStore
{
    /// <summary>Starts reading an entry; the game polls the answer once a frame.</summary>
    StoreRead Read(string key);

    void Write(string key, string value);

    void DeleteAll();
}
