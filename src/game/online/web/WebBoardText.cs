using System.Globalization;
using System.Text.RegularExpressions;

namespace Rampline.Game.Online.Web;

/// <summary>
/// The web leaderboard's text: the board's lines read into rows, the user names it accepts and the request paths
/// made from them.
/// </summary>
public static partial class WebBoardText
{
    /// <summary>The user name's pattern as the board has always had it: a letter first, then letters, dots or spaces.</summary>
    public const string UsernamePattern = @"^[A-z][A-z|\.|\s]+$";

    /// <summary>
    /// Whether a typed name may be used. Beyond the pattern, a name may hold no field bar and no white space but the
    /// plain space, so it can never split a line or a field of the board.
    /// </summary>
    public static bool IsUsername(string name) =>
        Username().IsMatch(name)
        && !name.Contains('|', StringComparison.Ordinal)
        && name.All(c => c == ' ' || !char.IsWhiteSpace(c));

    /// <summary>The board's lines as rows, highest level first; a line without a name and a whole level is skipped.</summary>
    public static List<PlayerLeaderboardData> ConvertData(string text)
    {
        var rows = new List<PlayerLeaderboardData>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0)
                continue;
            var fields = line.Split('|');
            if (
                fields.Length < 2
                || fields[0].Length == 0
                || !int.TryParse(fields[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level)
            )
                continue;
            rows.Add(new PlayerLeaderboardData(fields[0], level));
        }
        // A stable sort, so rows of the same level keep the board's order.
        return [.. rows.OrderBy(r => r, PlayerLeaderboardDataComparer.Instance)];
    }

    /// <summary>The add request's path: the name escaped as one path segment, then the level in decimal.</summary>
    public static string AddPath(string name, int level) =>
        "/add-pipe/" + Uri.EscapeDataString(name) + "/" + level.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(UsernamePattern)]
    private static partial Regex Username();
}
