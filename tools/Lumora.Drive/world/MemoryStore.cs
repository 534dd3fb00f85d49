namespace Lumora.Drive;

/// <summary>Stands in for the credential store, which a driven client never touches.</summary>
public sealed class MemoryStore : IProtectedStore
{
    public Dictionary<string, string> Entries { get; } = [];

    public string? Read(string key) => Entries.GetValueOrDefault(key);

    public void Write(string key, string value) => Entries[key] = value;

    public void DeleteAll() => Entries.Clear();
}
