using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;

namespace Rampline.Content.Screens.Menu;

/// <summary>The menu's top bar: the player's name and level, and the coins, gold and gems they hold.</summary>
public static class MenuTopBar
{
    public static UiNode Build()
    {
        var level = PlayerLevel.Of(PrefKeys.LevelPoints.Value);
        return Kit.TopBar(
            Kit.PlayerBadge(PrefKeys.PlayerName.Value, level.Level, level.Fill),
            Kit.Pill(Icon.Coin, Count(PrefKeys.Money.Value)).Named("Coins"),
            Kit.Pill(Icon.GoldBar, Count(PrefKeys.GoldValue.Value)).Named("Gold"),
            Kit.Pill(Icon.Gem, Count(PrefKeys.KeysCount.Value)).Named("Gems")
        );
    }

    private static string Count(int value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
}
