/*
 * Runs the advert screen in a table of two bare scenes, once with no advert service and once with
 * a ready one. The service is a pair of static hooks, which have to be set before the scene starts
 * and are cleared after each test. While an advert is up the sound is held, and the success
 * callback gives it back and loads the target.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Loading;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Loading;

/// <summary>The between-scenes advert screen goes straight to its target with no advert ready, and after the advert with one.</summary>
public sealed class MidGameAdvertTests : EngineTest
{
    /// <summary>
    /// These numbers only need to agree with the table built in Start.
    /// </summary>
    private const int Screen = 30,
        Target = 31;

    public override void Dispose()
    {
        MidAdverts.Clear();
        base.Dispose();
    }

    private static void Start()
    {
        PrefKeys.LoadingScreenValue.Value = Target;
        // Sound is on in the prefs, so the volume has to come back to 1 after the advert.
        PrefKeys.Sound.Value = 1;
        Runtime.Start(
            new SceneTable()
                .Add(Screen, "Advert", _ => new SceneObject("Advert").AddComponent<midGaneAdsCtrl>())
                .Add(Target, "Target", _ => new SceneObject("Target"))
        );
        Runtime.LoadNow("Advert");
    }

    [Fact]
    public void With_no_advert_service_it_goes_on_at_once()
    {
        Start();
        Frame();
        Assert.Equal(Target, Runtime.ActiveScene!.Number);
    }

    [Fact]
    public void A_ready_advert_is_shown_with_the_sound_held_and_its_end_goes_on_to_the_target()
    {
        (SceneObject Caller, int Route)? shown = null;
        MidAdverts.midIsReady = () => true;
        MidAdverts.ShowInterstitial = (caller, route) => shown = (caller, route);
        Start();
        Frame();
        Assert.Equal(Screen, Runtime.ActiveScene!.Number);
        Assert.Equal(-1, shown!.Value.Route);
        Assert.True(AudioListener.Pause);
        Assert.Equal(0f, AudioListener.Volume);
        // The hook above only records its call, so no advert ends by itself; the test reports the
        // end in its place.
        midGaneAdsCtrl.Static!.successCallBack();
        Frame();
        Assert.Equal(Target, Runtime.ActiveScene!.Number);
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
    }
}
