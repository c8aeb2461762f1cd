using System.Collections;
using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.Air;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The time points of every free-driving reward.</summary>
    public const int FreeRideTimePoints = 500;

    /// <summary>What a free-driving reward pays: the time points and the rounded air, drift and damage points.</summary>
    public int FreeRideTotal => FreeRideTimePoints + Round.Sum;

    /// <summary>
    /// The free-driving clock ran out: the cars freeze, the reward panel shows the round's points and pays them in
    /// coins (no experience), and 7 s later the drive goes on.
    /// </summary>
    public void calculateRewardedTımeFonk()
    {
        isCalculateTime = true;
        SoundPause.Pause();
        PhysicsWorld.Current.Simulate = false;
        rewardTimeCanvas?.SetActive(true);
        driftTımeBaseImage?.SetActive(false);
        airTımeBaseImage?.SetActive(false);
        var round = Round;
        Write(timePointText, FreeRideTimePoints.ToString(CultureInfo.InvariantCulture) + "$");
        Write(airPointText, round.Air.ToString(CultureInfo.InvariantCulture) + "$");
        Write(driftPointText, round.DriftPoints.ToString(CultureInfo.InvariantCulture) + "$");
        Write(damagePointText, round.Damage.ToString(CultureInfo.InvariantCulture) + "$");
        Write(totalPointText, FreeRideTotal.ToString(CultureInfo.InvariantCulture) + "$");
        PrefKeys.Money.Value += FreeRideTotal;
        for (var k = 0; k < rewardedTımeCounterImages.Length; k++)
            if (rewardedTımeCounterImages[k] is { } image)
                StartRoutine(CountDownImage(image, k == 0));
        ShowFreeRideTotals();
    }

    private void ShowFreeRideTotals()
    {
        Write(totalMoneyText_rewardTime, PrefKeys.Money.Value.ToString(CultureInfo.InvariantCulture));
        Write(totalKeyText_rewardTime, PrefKeys.KeysCount.Value.ToString(CultureInfo.InvariantCulture));
        Write(totalStarText_rewardTime, StarTotal.Count().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One of the reward's countdown images fills and turns from green to red; the first closes the panel.</summary>
    private IEnumerator CountDownImage(Image image, bool closes)
    {
        var elapsed = 0f;
        while (elapsed < TransitionTime)
        {
            image.FillAmount = elapsed / TransitionTime;
            image.Color = Color.Lerp(StartColor, EndColor, (elapsed + Clock.FrameDelta) / TransitionTime);
            elapsed += Clock.FrameDelta;
            yield return null;
        }
        isCalculateTime = false;
        if (closes)
            rewarderPanelTimeOutFonk();
    }

    /// <summary>Closes the reward panel: the round's points start again from nothing and the clock from 03:00.</summary>
    public void rewarderPanelTimeOutFonk()
    {
        airControl.airTime = 0f;
        driftPoint = 0f;
        totalDamage = 0;
        lapTimeCounter = FreeRideSeconds;
        Format(lapTimeCounter);
        doOnce = false;
        rewardTimeCanvas?.SetActive(false);
        SoundPause.Resume();
        PhysicsWorld.Current.Simulate = true;
    }
}
