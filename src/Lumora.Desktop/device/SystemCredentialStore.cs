using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Lumora.Desktop;

/// <summary>
/// The app's entries, kept together as one secret in the operating system's credential store. Where there is no such
/// store nothing is kept: a password never goes into a plain file.
/// </summary>
public sealed class SystemCredentialStore : IProtectedStore, IDisposable
{
    private const string Account = "remember-me";
    private static readonly TimeSpan WriteTimeout = TimeSpan.FromSeconds(3);

    private readonly ILog log;
    private readonly Storage? storage;
    private readonly Dictionary<string, string> entries = [];
    private Task writing = Task.CompletedTask;

    public SystemCredentialStore(ILog log)
    {
        this.log = log;
        try
        {
            var opened = Storage.Create(new StorageCreationPropertiesBuilder("credentials", DesktopDevice.UserFolder)
                .WithMacKeyChain(App.Identifier, Account)
                .WithLinuxKeyring(
                    App.Identifier, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Lumora",
                    new("app", App.Identifier), new("entry", Account))
                .Build());
            opened.VerifyPersistence();
            storage = opened;
            if (opened.ReadData() is { Length: > 0 } data)
                entries = JsonSerializer.Deserialize(data, CredentialJson.Default.DictionaryStringString) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or CryptographicException)
        {
            log.Debug("The stored entries could not be read and are dropped");
            InBackground(store => store.Clear());
        }
        catch (Exception failure)
        {
            log.Debug($"There is no credential store, so nothing will be remembered ({failure.GetType().Name})");
        }
    }

    public string? Read(string key) => entries.GetValueOrDefault(key);

    public void Write(string key, string value)
    {
        entries[key] = value;
        var data = JsonSerializer.SerializeToUtf8Bytes(entries, CredentialJson.Default.DictionaryStringString);
        InBackground(store => store.WriteData(data));
    }

    public void DeleteAll()
    {
        if (entries.Count == 0)
            return;
        entries.Clear();
        InBackground(store => store.Clear());
    }

    public void Dispose() => writing.Wait(WriteTimeout);

    /// <summary>A keyring may ask the user to unlock it, which must not freeze the window.</summary>
    private void InBackground(Action<Storage> change)
    {
        if (storage == null)
            return;
        writing = writing.ContinueWith(_ =>
        {
            try
            {
                change(storage);
            }
            catch (Exception failure)
            {
                log.Error($"The credential store could not be written ({failure.GetType().Name})");
            }
        });
    }
}
