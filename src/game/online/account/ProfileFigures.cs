using System.Globalization;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;

namespace Rampline.Game.Online.Account;

/// <summary>The figures of the online profile, as its texts show them.</summary>
public static class ProfileFigures
{
    /// <summary>Every star the careers can give: three on each of their levels.</summary>
    public const int MostStars = 3 * StarTotal.Modes * StarTotal.Levels;

    /// <summary>The gems the stunt park holds.</summary>
    public const int MostGems = 50;

    /// <summary>
    /// The arena's win rate, "%" + rate + "(" + wins + "/" + finished + ")" with the rate unrounded; with no match
    /// finished the rate is 0.
    /// </summary>
    public static string WinRate(int victories, int finished)
    {
        var rate = finished == 0 ? 0f : (float)victories / finished * 100f;
        return "%" + Num(rate) + "(" + Num(victories) + "/" + Num(finished) + ")";
    }

    /// <summary>Every star won over the five careers, of all there are.</summary>
    public static string Stars() => StarTotal.Count().ToString(CultureInfo.InvariantCulture) + "/" + MostStars;

    public static string Gems() => PrefKeys.KeysCount.Value.ToString(CultureInfo.InvariantCulture) + "/" + MostGems;

    public static string PlayTime(int minutes) => minutes.ToString(CultureInfo.InvariantCulture) + " minute";

    public static string BestPursuit(float seconds) => Num(seconds) + " Sec.";

    private static string Num(float value) => value.ToString(CultureInfo.InvariantCulture);
}
