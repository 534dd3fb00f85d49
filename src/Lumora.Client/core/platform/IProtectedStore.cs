namespace Corvel;

/// <summary>The app's own entries in the platform's store for credentials.</summary>
public interface IProtectedStore
{
    string? Read(string key);
    void Write(string key, string value);
    void DeleteAll();
}
