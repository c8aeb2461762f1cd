/*
 * Writes credentials through a store over an encrypted file vault, then opens new stores on the
 * same paths to see what a later run would find. Vault derives the data file and the key file from
 * one save folder, so passing another folder changes both. The tests use real files under a
 * temporary root, and read or alter them directly where the store's own answers would not be proof
 * enough.
 */
using System.Text;
using Rampline.Desktop.Online.Credentials;
using Rampline.Engine.Diagnostics;

namespace Rampline.Tests.Desktop.Online;

public sealed class CredentialStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test has its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("rampline-cred-").FullName;

    private string Saves => Path.Combine(root, "saves");

    private string Keys => Path.Combine(root, "keys");

    private EncryptedFileVault Vault(string? saves = null) =>
        new(
            Path.Combine(saves ?? Saves, "online", "account.sealed"),
            EncryptedFileVault.KeyFileFor(saves ?? Saves, Keys)
        );

    /// <summary>
    /// The vault is made once, outside the lambda, so the store gets the same one however often it
    /// asks.
    /// </summary>
    private VaultCredentialStore Store(string? saves = null)
    {
        var vault = Vault(saves);
        return new VaultCredentialStore(() => vault);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Credentials_come_back_next_run_sealed_in_an_owner_only_file_whose_key_lies_elsewhere()
    {
        using (var first = Store())
        {
            Assert.Null(first.Read("password"));
            first.Write("email_account", "abcdefgh@ijklmnop.com");
            first.Write("password", "Zq8pLm2xRt");
        }
        // The first store is already disposed, so these values can only have come from the files.
        using (var second = Store())
        {
            Assert.Equal("abcdefgh@ijklmnop.com", second.Read("email_account"));
            Assert.Equal("Zq8pLm2xRt", second.Read("password"));
        }

        // This vault is made only to learn the two paths; the bytes are then read without going
        // through it.
        var vault = Vault();
        var sealedText = Encoding.UTF8.GetString(File.ReadAllBytes(vault.DataFile));
        Assert.DoesNotContain("Zq8pLm2xRt", sealedText, StringComparison.Ordinal);
        Assert.DoesNotContain("ijklmnop", sealedText, StringComparison.Ordinal);
        Assert.False(vault.KeyFile.StartsWith(Saves, StringComparison.Ordinal));
        // Unix file modes cannot be read on Windows. Elsewhere both files must be exactly 0600 and
        // the key's folder 0700, because a folder needs the execute bit to be entered.
        if (!OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(vault.DataFile));
            Assert.Equal(ownerOnly, File.GetUnixFileMode(vault.KeyFile));
            Assert.Equal(
                ownerOnly | UnixFileMode.UserExecute,
                File.GetUnixFileMode(Path.GetDirectoryName(vault.KeyFile)!)
            );
        }
    }

    [Fact]
    public void A_log_out_removes_them_for_good()
    {
        using (var store = Store())
        {
            store.Write("email_account", "a@b.com");
            store.Write("password", "secret12");
            store.Delete("email_account");
            store.Delete("password");
            Assert.Null(store.Read("password"));
        }
        using var again = Store();
        Assert.Null(again.Read("email_account"));
        // With both entries deleted, the data file itself must be gone, not merely hold nothing.
        Assert.False(File.Exists(Vault().DataFile));
    }

    [Fact]
    public void A_copied_save_folder_without_its_key_or_a_tampered_file_opens_with_no_account_and_no_crash()
    {
        using (var store = Store())
            store.Write("password", "secret12");
        // Only the data file is copied. The new save folder leads KeyFileFor to another key path,
        // where no key was put.
        var copy = Path.Combine(root, "copied");
        Directory.CreateDirectory(Path.Combine(copy, "online"));
        File.Copy(Vault().DataFile, Path.Combine(copy, "online", "account.sealed"));

        // Taken before both bad openings and compared after them, so neither may log an error on
        // its way to returning null.
        var errors = Log.ErrorCount;
        using (var elsewhere = Store(copy))
            Assert.Null(elsewhere.Read("password"));

        var bytes = File.ReadAllBytes(Vault().DataFile);
        // Flips one bit of the last byte: the length stays the same, so only a check of the
        // contents can notice.
        bytes[^1] ^= 0x40;
        File.WriteAllBytes(Vault().DataFile, bytes);
        using (var tampered = Store())
            Assert.Null(tampered.Read("password"));
        Assert.Equal(errors, Log.ErrorCount);
    }
}
