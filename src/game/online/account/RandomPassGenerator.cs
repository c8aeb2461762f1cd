using System.Security.Cryptography;

namespace Rampline.Game.Online.Account;

/// <summary>
/// The random strings of a new account's address and password, drawn from the cryptographic generator so that no
/// one can guess a password from the time the account was made.
/// </summary>
public static class RandomPassGenerator
{
    /// <summary>The sixty characters drawn from: the digits, a to x, and A to Z.</summary>
    public const string Alphabet = "0123456789abcdefghijklmnopqrstuvwxABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The length of a generated password; the back end asks for at least 6.</summary>
    public const int PasswordLength = 24;

    public static string Make(int count) => RandomNumberGenerator.GetString(Alphabet, count);

    /// <summary>A new account's e-mail address: 8 characters, "@", 8 more and ".com".</summary>
    public static string Email() => Make(8) + "@" + Make(8) + ".com";
}
