/*
 * Fakes the state of a race stopped by an advert, then calls the offer's success or error callback
 * directly, so no real advert has to run. Both theory cases go through the same checks, because
 * refusing must restore as much as watching does.
 */
using Rampline.Content.Screens.Online;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Adverts.House;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Adverts.House;

/// <summary>The turbo offer hides as the race starts, and either answer of its advert gives time and sound back.</summary>
public sealed class TurboOfferTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_hides_at_start_and_its_answers_restore_time_and_sound(bool watched)
    {
        epicCanvasCtrl offer = null!;
        RunScene(_ => offer = TurboOfferScreen.Build());
        Frame();
        Assert.False(offer.Object.ActiveSelf);

        // Sound reads 0 in a fresh store, which counts as off, so it is switched on before full
        // volume is expected back.
        PrefKeys.Sound.Value = 1;
        offer.Object.SetActive(true);
        (Clock.TimeScale, AudioListener.Pause, AudioListener.Volume) = (0f, true, 0f);
        if (watched)
            offer.successCallback_rewarded();
        else
            offer.errorCallback_rewarded();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.False(offer.Object.ActiveSelf);
    }
}
