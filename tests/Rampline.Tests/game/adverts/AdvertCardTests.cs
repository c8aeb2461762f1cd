using Rampline.Content.Scenes;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Adverts;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Loading;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Adverts;

/// <summary>Our advert card between scenes: it can be skipped only after its first seconds, then goes on to the target.</summary>
public sealed class AdvertCardTests : EngineTest
{
    [Fact]
    public void The_between_scenes_card_is_skippable_after_two_seconds_and_then_loads_the_target_with_the_sound_back()
    {
        PrefKeys.Sound.Value = 1;
        PrefKeys.LoadingScreenValue.Value = 31;
        Runtime.Start(
            new SceneTable()
                .Add(0, "Start", _ => RunServices.Ensure())
                .Add(30, "Advert", _ => new SceneObject("Advert").AddComponent<midGaneAdsCtrl>())
                .Add(31, "Target", _ => { })
        );
        Runtime.LoadNow("Start");
        Frame();
        Runtime.LoadNow("Advert");
        Frame();
        var card = AdvertCard.Current!;
        Assert.True(card.IsPlaying);
        Assert.True(AudioListener.Pause);
        Run(1f);
        Assert.False(card.skipButton!.Interactable);
        card.Skip();
        Assert.True(card.IsPlaying);
        Run(1.1f);
        card.skipButton.Press();
        Frame();
        Assert.Equal(31, Runtime.ActiveScene!.Number);
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
        // Nothing loads the placement again on this path: the next screen finds none ready and goes straight on.
        Runtime.LoadNow("Advert");
        Frame();
        Assert.Equal(31, Runtime.ActiveScene!.Number);
        Assert.False(card.IsPlaying);
    }
}
