using System.Text.RegularExpressions;

namespace Rampline.Backend.Accounts;

/// <summary>
/// What a name may hold. Display names: 3 to 25 letters, digits, spaces, "_", "-" and ".", starting and ending
/// with a letter or digit. Web board names: 1 to 32 printable characters with none that could break the board's
/// lines, fields or address ("|", "/", "\", "%", control characters), no space at either end.
/// </summary>
public static partial class NameRules
{
    public const int MinDisplayName = 3;
    public const int MaxDisplayName = 25;
    public const int MaxWebName = 32;
    public const int MaxEmail = 100;
    public const int MinPassword = 6;
    public const int MaxPassword = 100;

    [GeneratedRegex(@"^[\p{L}\p{N}](?:[\p{L}\p{N} _.\-]*[\p{L}\p{N}])?$")]
    private static partial Regex DisplayNamePattern();

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$")]
    private static partial Regex EmailPattern();

    public static bool IsDisplayName(string? name) =>
        name is { Length: >= MinDisplayName and <= MaxDisplayName } && DisplayNamePattern().IsMatch(name);

    public static bool IsEmail(string? email) =>
        email is { Length: > 0 and <= MaxEmail } && EmailPattern().IsMatch(email);

    public static bool IsPassword(string? password) => password is { Length: >= MinPassword and <= MaxPassword };

    public static bool IsWebName(string? name) =>
        name is { Length: > 0 and <= MaxWebName }
        && name.Trim() == name
        && name.All(c => !char.IsControl(c) && c is not ('|' or '/' or '\\' or '%') && !char.IsSurrogate(c));
}
