using Rampline.Engine.Input;

namespace Rampline.Tests.Game.Menus.Hub;

/// <summary>The reward calendar and the achievements, over the hub: Escape closes them and the hub's keys wait.</summary>
public sealed class RewardPanelKeyTests : MenuTest
{
    [Theory]
    [InlineData("DAILY REWARD", "dailyRewardViewControl")]
    [InlineData("ACHIEVEMENTS", "AchievementPanel")]
    public void Escape_closes_the_panel_and_the_hubs_keys_do_not_act_under_it(string open, string panel)
    {
        LoadMenu();
        Click(open);
        Run(0.3f);
        Assert.True(Shown(panel));
        Press(Key.M);
        Run(0.2f);
        Assert.False(Shown("modeSelectionPanel_game"), "the modes opened under the panel");
        Press(Key.Escape);
        Run(0.3f);
        Assert.False(Shown(panel));
        Assert.True(Shown("MainMenu"));
    }
}
