using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Adverts;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Screens;

/// <summary>The reward calendar, the achievement panel and the advert card read whole over the menu at every common size.</summary>
public sealed class RewardScreenLayoutTests : EngineTest
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_reward_screens_lay_out_cleanly_and_each_has_a_way_back(int width, int height)
    {
        PrefKeys.Money.Value = 1_234_567;
        Display.Set(width, height);
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow("Menu");
        Run(0.5f);
        // The menu opens on the car selection; the hub is behind its Back button.
        Click("Back");
        Run(0.3f);
        foreach (
            var (open, close) in new[] { ("DAILY REWARD", "CloseDailyReward"), ("ACHIEVEMENTS", "CloseAchievements") }
        )
        {
            Click(open);
            Run(1f);
            Assert.Empty(UiQuery.LayoutProblems());
            Click(close);
            Run(0.2f);
        }
        AdvertCard.Current!.Play(true, _ => { });
        Frame();
        Assert.Empty(UiQuery.LayoutProblems());
        Click("Skip");
        Assert.False(AdvertCard.Current.IsPlaying);
    }

    private static void Click(string name)
    {
        var found = UiQuery.Find(name);
        Assert.True(found.Usable, $"{name}: {found.Problem}");
        UiQuery.Click(found.Control!.Value, () => Frame());
    }

    public override void Dispose()
    {
        Display.Set(1280, 720);
        base.Dispose();
    }
}
