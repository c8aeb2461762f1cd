using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Rampline.Desktop.Online.Credentials;

/// <summary>
/// Where no keyring answers: the credentials are sealed with AES-GCM in a file of the save folder, and the key
/// lies in a file elsewhere under the user's own data folder. Both files can be read only by their owner.
/// </summary>
internal sealed class EncryptedFileVault(string dataFile, string keyFile) : ICredentialVault
{
    private const byte FormatVersion = 1;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    public string Describe => "an encrypted file in the save folder";

    public string DataFile => dataFile;

    public string KeyFile => keyFile;

    /// <summary>
    /// The key's file for a save folder: under the user's local data, apart from the saves, named by a digest of
    /// the save folder's path so that each save folder has its own key.
    /// </summary>
    public static string KeyFileFor(string saveFolder, string keyFolder) =>
        Path.Combine(
            keyFolder,
            Convert
                .ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(saveFolder))))[..24]
                .ToLowerInvariant() + ".key"
        );

    /// <summary>The folder that holds the keys: the user's local application data, never the save folder.</summary>
    public static string DefaultKeyFolder()
    {
        var local = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(local))
            local = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create
            );
        return Path.Combine(local, "Rampline", "keys");
    }

    public Dictionary<string, string> Load()
    {
        if (!File.Exists(dataFile) || !File.Exists(keyFile))
            return [];
        var sealedBytes = File.ReadAllBytes(dataFile);
        var key = File.ReadAllBytes(keyFile);
        if (sealedBytes.Length < 1 + NonceBytes + TagBytes || sealedBytes[0] != FormatVersion || key.Length != 32)
            throw new CryptographicException("The credential file is not one this game wrote.");
        var nonce = sealedBytes.AsSpan(1, NonceBytes);
        var tag = sealedBytes.AsSpan(1 + NonceBytes, TagBytes);
        var cipher = sealedBytes.AsSpan(1 + NonceBytes + TagBytes);
        var plain = new byte[cipher.Length];
        using (var aes = new AesGcm(key, TagBytes))
            aes.Decrypt(nonce, cipher, tag, plain);
        return JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? [];
    }

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        if (values.Count == 0)
        {
            File.Delete(dataFile);
            return;
        }
        var key = KeyOrNew();
        var plain = JsonSerializer.SerializeToUtf8Bytes(values);
        var nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        var tag = new byte[TagBytes];
        var cipher = new byte[plain.Length];
        using (var aes = new AesGcm(key, TagBytes))
            aes.Encrypt(nonce, plain, cipher, tag);
        CryptographicOperations.ZeroMemory(plain);
        WritePrivate(dataFile, [FormatVersion, .. nonce, .. tag, .. cipher]);
    }

    private byte[] KeyOrNew()
    {
        if (File.Exists(keyFile))
        {
            var key = File.ReadAllBytes(keyFile);
            if (key.Length == 32)
                return key;
        }
        var fresh = RandomNumberGenerator.GetBytes(32);
        WritePrivate(keyFile, fresh);
        return fresh;
    }

    /// <summary>Writes a file only its owner can read (0600, in a 0700 folder), whole or not at all.</summary>
    private static void WritePrivate(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(
                folder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        var temp = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var f = new FileStream(temp, options))
        {
            f.Write(bytes);
            f.Flush(flushToDisk: true);
        }
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(temp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.Move(temp, path, overwrite: true);
    }
}
