using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Rampline.Desktop.Online.Credentials;

/// <summary>
/// The system's keyring: the Secret Service on Linux, the keychain on macOS, the user's protected data on
/// Windows. <see cref="TryOpen"/> checks it answers before the game relies on it.
/// </summary>
internal sealed class KeyringVault : ICredentialVault
{
    private readonly Storage storage;

    private KeyringVault(Storage storage) => this.storage = storage;

    public string Describe => "the system keyring";

    /// <summary>
    /// The keyring, or null where there is none or it does not answer. Each save folder has its own entry, so
    /// two players with their own save folders on one desktop keep their own accounts.
    /// </summary>
    public static KeyringVault? TryOpen(string folder)
    {
        var save = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..16];
        try
        {
            PrivateFolder.Create(folder);
            var properties = new StorageCreationPropertiesBuilder("account.keyring", folder)
                .WithLinuxKeyring(
                    "org.rampline.account",
                    MsalCacheHelper.LinuxKeyRingDefaultCollection,
                    "Rampline online account",
                    new KeyValuePair<string, string>("application", "rampline"),
                    new KeyValuePair<string, string>("save", save)
                )
                .WithMacKeyChain("Rampline", "online account " + save)
                .Build();
            var storage = Storage.Create(properties);
            storage.VerifyPersistence();
            return new KeyringVault(storage);
        }
        catch (Exception)
        {
            // No keyring library, no session bus, a locked or absent collection: all mean "none here".
            return null;
        }
    }

    public Dictionary<string, string> Load()
    {
        var bytes = storage.ReadData();
        return bytes is { Length: > 0 } ? JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [] : [];
    }

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        if (values.Count == 0)
            storage.Clear(ignoreExceptions: true);
        else
            storage.WriteData(JsonSerializer.SerializeToUtf8Bytes(values));
    }
}
