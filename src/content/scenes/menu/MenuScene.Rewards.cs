using Rampline.Content.Screens.Menu.Rewards;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Content.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>
    /// The achievement panel and the reward calendar over the menu, and the side game's
    /// locator with the calendar's day list and the side game's advert manager.
    /// </summary>
    static partial void Rewards(MenuBuild menu)
    {
        var locator = new SceneObject("ServicesManager");
        var days = locator.AddComponent<DailyRewardManager>();
        days.dailyRewardItems = CalendarDays.Create();
        var adverts = locator.AddComponent<AdManager>();
        locator.With<ServicesManager>(s => (s.dailyRewardManager, s.adManager) = (days, adverts));

        menu.Panels.Add(AchievementPanel.Build());
        menu.Panels.Add(CalendarPanel.BuildBackdrop());
        menu.Panels.Add(CalendarPanel.Build());
        menu.Wiring.Add(AchievementPanel.Attach);
        menu.Wiring.Add(CalendarPanel.Wire);
    }
}
