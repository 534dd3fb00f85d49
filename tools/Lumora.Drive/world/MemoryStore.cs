namespace Lumora.Drive;

/// <summary>
/// Stands in for the credential store, which a driven client never touches. It answers a read at once, unless told to
/// hold its reads as a keyring does while it asks the player for a password, or to refuse as one that is cancelled does.
/// </summary>
public sealed class MemoryStore : IProtectedStore
{
    private readonly List<(string Key, StoreRead Read)> held = [];

    public Dictionary<string, string> Entries { get; } = [];

    /// <summary>While set, reads wait for <see cref="AnswerHeld"/>.</summary>
    public bool HoldsReads { get; set; }

    /// <summary>Set, the reason that every read fails with, and the store keeps nothing.</summary>
    public string? Refusal { get; set; }

    public StoreRead Read(string key)
    {
        var read = new StoreRead();
        if (HoldsReads)
            held.Add((key, read));
        else
            Answer(key, read);
        return read;
    }

    public void AnswerHeld()
    {
        held.ForEach(entry => Answer(entry.Key, entry.Read));
        held.Clear();
    }

    public void Write(string key, string value)
    {
        if (Refusal == null)
            Entries[key] = value;
    }

    public void DeleteAll() => Entries.Clear();

    private void Answer(string key, StoreRead read)
    {
        if (Refusal != null)
            read.Fail(Refusal);
        else
            read.Answer(Entries.GetValueOrDefault(key));
    }
}
