using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Lumora.Desktop;

/// <summary>
/// The app's entries, kept together as one secret in the operating system's credential store. Where there is no such
/// store nothing is kept: a password never goes into a plain file.
/// </summary>
/// <remarks>
/// The store may stop to ask the user: to unlock a keyring, or, at the first write on a desktop whose keyring has no
/// collection yet, to choose the password of a new one. So every call to it is made in the background, one after
/// another, and nothing is written until there is something to keep.
/// </remarks>
public sealed class SystemCredentialStore(ILog log) : IProtectedStore, IDisposable
{
    private const string Account = "remember-me";
    private static readonly TimeSpan ExitWait = TimeSpan.FromSeconds(3);

    /// <summary>What the store holds, as last read or written. Only the background calls touch it.</summary>
    private readonly Dictionary<string, string> entries = [];
    private Storage? storage;
    private Task calls = Task.CompletedTask;

    public StoreRead Read(string key)
    {
        var read = new StoreRead();
        InBackground(() =>
        {
            Load();
            read.Answer(entries.GetValueOrDefault(key));
        }, refused: read.Fail);
        return read;
    }

    public void Write(string key, string value) => InBackground(() =>
    {
        entries[key] = value;
        Opened().WriteData(JsonSerializer.SerializeToUtf8Bytes(entries, CredentialJson.Default.DictionaryStringString));
    });

    /// <summary>Where nothing was found there is nothing to delete, and the store is left alone.</summary>
    public void DeleteAll() => InBackground(() =>
    {
        if (entries.Count == 0)
            return;
        entries.Clear();
        Opened().Clear();
    });

    /// <summary>The last change may still be on its way, unless the store is waiting for the user.</summary>
    public void Dispose() => calls.Wait(ExitWait);

    /// <summary>Opening only names the place; the store is first reached by a read or a write.</summary>
    private Storage Opened() => storage ??= Storage.Create(new StorageCreationPropertiesBuilder("credentials", DesktopDevice.UserFolder)
        .WithMacKeyChain(App.Identifier, Account)
        .WithLinuxKeyring(
            App.Identifier, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Lumora",
            new("app", App.Identifier), new("entry", Account))
        .Build());

    private void Load()
    {
        entries.Clear();
        try
        {
            if (Opened().ReadData() is { Length: > 0 } data)
                foreach (var (key, value) in JsonSerializer.Deserialize(data, CredentialJson.Default.DictionaryStringString) ?? [])
                    entries[key] = value;
        }
        catch (Exception failure) when (failure is JsonException or CryptographicException)
        {
            log.Debug("The stored entries could not be read and are dropped");
            entries.Clear();
            Opened().Clear();
        }
    }

    /// <param name="refused">Told why, by the failure's type alone: a message might quote what was stored.</param>
    private void InBackground(Action call, Action<string>? refused = null) => calls = calls.ContinueWith(
        _ =>
        {
            try
            {
                call();
            }
            catch (Exception failure)
            {
                if (refused != null)
                    refused(failure.GetType().Name);
                else
                    log.Debug($"The credential store refused the change, so nothing is remembered ({failure.GetType().Name})");
            }
        },
        TaskScheduler.Default);
}
