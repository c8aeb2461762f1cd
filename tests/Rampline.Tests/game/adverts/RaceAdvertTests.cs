/*
 * Plays a race to its result, presses the advert button and lets the card run out, then checks the
 * reward and the rest period of the button. WatchCard carries the shared middle part and expects
 * the button to have been pressed already. The remaining rest time lives in a static object, so it
 * carries over from one scene to the next.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Adverts;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Game.Modes.Race;

namespace Rampline.Tests.Game.Adverts;

/// <summary>A race result doubled by our advert card, and the cooldown that rests its button across scenes.</summary>
public sealed class RaceAdvertTests : InterfaceTest
{
    private const int RaceScene = 3;

    private static void WatchCard()
    {
        Frame();
        Assert.True(AdvertCard.Current!.IsPlaying);
        Run(AdvertCard.RewardedSeconds + 0.1f, 0.05f);
        Assert.False(AdvertCard.Current.IsPlaying);
    }

    [Fact]
    public void A_watched_card_doubles_the_result_exactly_once_and_brings_the_sound_back()
    {
        PrefKeys.Sound.Value = 1;
        StartRace(RaceScene, 1, services: true);
        FinishAfter(90f);
        Assert.Equal(1500, PrefKeys.Money.Value);
        ShownAdvertButton.Press();
        Assert.True(AudioListener.Pause);
        // Pressing the button pays nothing yet; the reward comes when the card has ended.
        Assert.Equal(1500, PrefKeys.Money.Value);
        WatchCard();
        Assert.Equal((3000, 3000, 3000), (PrefKeys.Money.Value, PrefKeys.LevelPoints.Value, PrefKeys.DailyXp.Value));
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.False(ShownAdvertButton.Interactable);
        Run(3f, 0.1f);
        Assert.Equal(3000, PrefKeys.Money.Value);
    }

    [Fact]
    public void The_cooldown_counts_only_in_race_scenes_and_is_shorter_after_the_first()
    {
        StartRace(RaceScene, 1, services: true);
        FinishAfter(90f);
        ShownAdvertButton.Press();
        WatchCard();
        Run(100f, 0.25f);
        Runtime.LoadNow("Menu");
        Run(60f, 0.25f);
        // 100 seconds in the race leave about 80 of a first rest of about 180. Had the 60 in the
        // menu counted, only about 20 would be left.
        Assert.InRange(briskoAdsControl.Static!.rewardedAdsTimeCounter, 75f, 81f);
        Runtime.LoadNow(RaceScene.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Frame();
        FinishAfter(30f);
        Frame();
        Assert.True(Ui.isReardedAdsButtonClick);
        Assert.False(ShownAdvertButton.Interactable);
        Run(82f, 0.25f);
        Assert.True(ShownAdvertButton.Interactable);
        Assert.Equal(briskoAdsControl.LaterCooldown, Ui.rewardedAdsTimeCounter);
        ShownAdvertButton.Press();
        WatchCard();
        // 118 seconds are not enough and 122 are, which puts the later rest at about 120.
        Run(118f, 0.25f);
        Assert.False(ShownAdvertButton.Interactable);
        Run(4f, 0.25f);
        Assert.True(ShownAdvertButton.Interactable);
    }
}
