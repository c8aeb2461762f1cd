namespace Rampline.Game.Online.Client;

/// <summary>
/// Where the account component keeps its credentials. The desktop sets the store at start; with none, nothing is
/// stored and nothing is found, so the game behaves as on a device without an account.
/// </summary>
public static class Credentials
{
    /// <summary>Name of the stored account e-mail.</summary>
    public const string email_account = "email_account";

    /// <summary>Name of the stored account password; an account exists on this device when it is non-empty.</summary>
    public const string password = "password";

    /// <summary>The store in force, or null for none.</summary>
    public static ICredentialStore? Store { get; set; }

    public static string? Read(string name) => Store?.Read(name);

    public static void Write(string name, string value) => Store?.Write(name, value);

    public static void Delete(string name) => Store?.Delete(name);

    /// <summary>Whether an account is stored on this device.</summary>
    public static bool HasAccount => !string.IsNullOrEmpty(Read(password));
}
