using Rampline.Content.Scenes;
using Rampline.Content.Screens.Menu.Rewards;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Calendar;
using Rampline.Game.Sidegame.Services;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Rewards;

/// <summary>
/// A menu with only the reward panels: the run's services (achievements, adverts and the advert card), the side
/// game's locator with the day list, the achievement panel and the calendar, on a fixed wall clock.
/// </summary>
public abstract class RewardsTest : UiTest
{
    protected static DateTime Now = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Local);

    protected RewardsTest() => CalendarTime.Now = () => Now;

    public override void Dispose()
    {
        CalendarTime.Now = () => DateTime.Now;
        base.Dispose();
    }

    protected static SceneObject Canvas = null!;

    protected static void StartMenu(int number = 1)
    {
        Runtime.Start(new SceneTable().Add(number, "Menu", _ => BuildMenu()).Add(40, "Elsewhere", _ => { }));
        Runtime.LoadNow("Menu");
        Frame();
    }

    private static void BuildMenu()
    {
        RunServices.Ensure();
        var locator = new SceneObject("ServicesManager");
        var days = locator.AddComponent<DailyRewardManager>();
        days.dailyRewardItems = CalendarDays.Create();
        var adverts = locator.AddComponent<AdManager>();
        locator.With<ServicesManager>(s => (s.dailyRewardManager, s.adManager) = (days, adverts));
        Canvas = Kit.Canvas(AchievementPanel.Build(), CalendarPanel.BuildBackdrop(), CalendarPanel.Build()).Build();
        AchievementPanel.Attach(Canvas);
        CalendarPanel.Wire(Canvas);
    }

    protected static DailyRewardViewController Calendar =>
        Canvas.Transform.Find(CalendarPanel.Name)!.Object.GetComponent<DailyRewardViewController>()!;

    protected static void OpenCalendar()
    {
        CalendarPanel.Open(Canvas);
        Frame();
    }

    /// <summary>Presses a button found by its path under the canvas, failing if it is hidden or unusable.</summary>
    protected static void Press(string path)
    {
        var button = Canvas.Transform.Find(path)?.Object.GetComponent<Button>() ?? throw new ArgumentException(path);
        Assert.True(button.IsInteractable() && button.Object.ActiveInHierarchy, path + " is not usable");
        button.Press();
    }

    /// <summary>The card of a rewarded advert runs to its end, or is skipped.</summary>
    protected static void WatchAdvert(bool toTheEnd = true)
    {
        Frame();
        Assert.True(Rampline.Game.Adverts.AdvertCard.Current!.IsPlaying, "no advert card on screen");
        if (toTheEnd)
            Run(Rampline.Game.Adverts.AdvertCard.RewardedSeconds + 0.1f, 0.05f);
        else
        {
            Rampline.Game.Adverts.AdvertCard.Current.skipButton!.Press();
            Frame();
        }
    }

    protected static void AssertSoundBack()
    {
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
    }
}
