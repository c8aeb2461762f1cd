/*
 * Opens the house-advert panel in a small scene table and checks its posters, countdown texts,
 * skip button and exit. Start must run first, since it loads the panel's scene and finds the
 * controller. Activating the controller's object begins a showing, which stops game time and
 * pauses the sound until the panel is left.
 */
using Rampline.Content.Screens.Online;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Adverts.House;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Adverts.House;

/// <summary>The house-advert panel: paused behind it, skippable after five real seconds, closed by itself after 25.</summary>
public sealed class HouseAdvertTests : EngineTest
{
    private const int Panel = 40,
        Target = 41;

    private adsCanvasCtrl ctrl = null!;

    private void Start()
    {
        Runtime.Start(
            new SceneTable()
                .Add(Panel, "Panel", _ => HouseAdvertScreen.Build())
                .Add(Target, "Target", _ => new SceneObject("Arrived"))
                .Add(0, "Splash", _ => new SceneObject("Splash"))
        );
        Runtime.LoadNow("40");
        Frame();
        ctrl = SceneObject
            .Find("HouseAdvertCanvas")!
            .Transform.Find("adsCanvas")!
            .Object.GetComponent<adsCanvasCtrl>()!;
    }

    /// <summary>
    /// Time scale and audio pause are static, so they are restored here even if a test fails while
    /// the panel holds them.
    /// </summary>
    public override void Dispose()
    {
        Clock.TimeScale = 1f;
        AudioListener.Pause = false;
        base.Dispose();
    }

    [Fact]
    public void The_two_posters_take_turns_and_skip_shows_after_five_real_seconds_then_loads_the_target()
    {
        PrefKeys.LoadingScreenValue.Value = Target;
        Start();
        var shown = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            ctrl.Object.SetActive(true);
            shown.Add(Array.FindIndex(ctrl.parts, p => p!.ActiveSelf));
            ctrl.Object.SetActive(false);
        }
        // Each activation moves on to the next poster, and the third returns to the first.
        Assert.Equal([0, 1, 0], shown);
        // The showings above stopped time, so it is set running again for the next check to prove
        // that the panel stops it.
        Clock.TimeScale = 1f;

        ctrl.Object.SetActive(true);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(AudioListener.Pause);
        Assert.Equal("You can skip in 5 second", ctrl.skipTimerText!.Value);
        // Time scale is 0 here, so the countdown can only advance on real time. 4.9 and then 0.2
        // more seconds fall on either side of the five second mark.
        Run(4.9f);
        Assert.False(ctrl.skipBtn!.ActiveSelf);
        Run(0.2f);
        Assert.True(ctrl.skipBtn.ActiveSelf);
        // Five of the 25 seconds are gone, which leaves 20.
        Assert.Equal("Ad will be closed in 20 second", ctrl.CloseTimerText!.Value);
        ctrl.skipBtnClick();
        Frame();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.NotNull(SceneObject.Find("Arrived"));
    }

    [Fact]
    public void Left_alone_it_closes_after_twenty_five_seconds_and_with_no_target_goes_to_the_splash()
    {
        PrefKeys.LoadingScreenValue.Delete();
        Start();
        ctrl.Object.SetActive(true);
        // 24.8 and then 25.2 seconds in all bracket the automatic close at 25.
        Run(24.8f);
        Assert.Null(SceneObject.Find("Splash"));
        Run(0.4f);
        Assert.NotNull(SceneObject.Find("Splash"));
        Assert.Equal(1f, Clock.TimeScale);
    }
}
