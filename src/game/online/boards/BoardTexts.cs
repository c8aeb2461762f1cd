using System.Globalization;

namespace Rampline.Game.Online.Boards;

/// <summary>What a row of the online boards shows for an entry of the back end's board.</summary>
public static class BoardTexts
{
    /// <summary>The two statistics the boards rank.</summary>
    public const string Level = "Level",
        Xp = "XP";

    /// <summary>
    /// The name of a row: "Player N" for an entry without a display name, else the name followed by the country
    /// code of its first location in parentheses (empty ones when that location has none, none when the entry has
    /// no location at all).
    /// </summary>
    public static string Name(string? displayName, int position, IReadOnlyList<string?>? countryCodes) =>
        string.IsNullOrEmpty(displayName) ? Placeholder(position + 1)
        : countryCodes is [var first, ..] ? displayName + "(" + (first ?? "") + ")"
        : displayName;

    public static string Placeholder(int rank) => "Player " + rank.ToString(CultureInfo.InvariantCulture);

    public static string Score(int value, bool daily) =>
        value.ToString(CultureInfo.InvariantCulture) + (daily ? " XP" : " Level");

    /// <summary>The score of a row the board had no entry for.</summary>
    public static string EmptyScore(bool daily) => daily ? "00000 XP" : "00000 Level";

    /// <summary>
    /// The avatar an entry's avatar address stands for: an empty one, one of five or more characters, or one that is
    /// not a whole number within the list means avatar 0.
    /// </summary>
    public static int AvatarOf(string? url, int avatars = int.MaxValue) =>
        string.IsNullOrEmpty(url)
        || url.Length >= 5
        || !int.TryParse(url, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
        || index >= avatars
            ? 0
            : index;
}
