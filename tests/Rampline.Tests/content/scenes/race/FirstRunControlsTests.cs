using Rampline.Content.Scenes;
using Rampline.Content.Scenes.Arena;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Scenes.Race;

/// <summary>The special modes' start: the first time, a controls page holds the game still until its own start.</summary>
public sealed class FirstRunControlsTests : EngineTest
{
    [Fact]
    public void The_first_start_of_a_special_mode_holds_on_the_controls_and_later_starts_go_straight_in()
    {
        Begin();
        var panel = SceneObject.Find("ControlsPanel")!;
        Assert.True(panel.ActiveSelf);
        Assert.True(SceneObject.Find("PcInfo")!.ActiveSelf);
        Frame();
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(1, PrefKeys.InfoData.Value);
        panel.Transform.Find("Panel/StartButton")!.Object.GetComponent<Button>()!.OnClick.Invoke();
        Frame();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);

        // Another fight on the same save: the page has been seen.
        Begin();
        Frame();
        Assert.Null(SceneObject.Find("ControlsPanel"));
        Assert.Equal(1f, Clock.TimeScale);
    }

    private static void Begin()
    {
        Runtime.Start(GameScenes.Create(), 1);
        Runtime.LoadNow(ArenaScene.Name);
        Frame();
        SceneObject.Find("START")!.GetComponent<Button>()!.OnClick.Invoke();
    }
}
