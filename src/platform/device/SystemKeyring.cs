/*
 * Keeps secrets in the Linux keyring or the macOS keychain through the MSAL storage library. Read,
 * Write and Clear each pass their step to Use, which builds the storage for one entry and turns a
 * failure into a default result.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Velm.Platform.Device;

/// <summary>The system's keyring, in which each data folder has entries of its own.</summary>
public sealed class SystemKeyring(string dataFolder) : IKeyring
{
    /// <summary>
    /// An empty entry counts as none, so a secret written as "" reads back as null.
    /// </summary>
    public string? Read(string name) =>
        Use(name, storage => storage.ReadData()) is { Length: > 0 } secret ? Encoding.UTF8.GetString(secret) : null;

    public bool Write(string name, string secret) => Use(name, storage =>
    {
        storage.WriteData(Encoding.UTF8.GetBytes(secret));
        return true;
    });

    public void Clear(string name) => Use(name, storage =>
    {
        storage.Clear();
        return true;
    });

    private T? Use<T>(string name, Func<Storage, T> action)
    {
        var folder = Path.GetFullPath(dataFolder);
        // Eight bytes of the hash give 16 hex digits. The full path makes a relative and an
        // absolute spelling of one folder share their entries.
        var account = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{folder}\n{name}")), 0, 8);
        try
        {
            return action(Storage.Create(new StorageCreationPropertiesBuilder($"keyring-{account}.stamp", folder)
                .WithLinuxKeyring("app.velm.SignIn", MsalCacheHelper.LinuxKeyRingDefaultCollection, "Velm",
                    new("application", "velm"), new("account", account))
                .WithMacKeyChain("Velm", account)
                .Build()));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Each system fails in its own way: no library, no session bus, a locked collection.
            Log.Warning($"The keyring is not available ({error.GetType().Name}).");
            // Null for Read and false for Write; Clear drops the result, so its failure shows only
            // in the log.
            return default;
        }
    }
}
