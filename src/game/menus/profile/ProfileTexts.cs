using System.Globalization;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;

namespace Rampline.Game.Menus.Profile;

/// <summary>The player's name, level and level bar as the hub, the profile summary and the profile panel show them.</summary>
public static class ProfileTexts
{
    /// <summary>Name from "playerName"; current and next level and the bar from the stored points.</summary>
    public static void Level(Text? name, Text? current, Text? next, Image? bar)
    {
        if (name is not null)
            name.Value = PrefKeys.PlayerName.Value;
        var level = PlayerLevel.Of(PrefKeys.LevelPoints.Value);
        if (current is not null)
            current.Value = Whole(level.Level);
        if (next is not null)
            next.Value = Whole(level.Next);
        if (bar is not null)
            bar.FillAmount = level.Fill;
    }

    public static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A count with thousands marked, as the counters of the top bar show it.</summary>
    public static string Count(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
