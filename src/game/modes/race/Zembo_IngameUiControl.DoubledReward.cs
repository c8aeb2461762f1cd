using System.Collections;
using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Services;
using Rampline.Game.Common.Sound;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>Seconds of the doubled reward's count-up.</summary>
    public const float CountUpSeconds = 0.5f;

    /// <summary>Seconds the no-advert message stays.</summary>
    public const float AlertSeconds = 2f;

    public const string NoAdvertText = "Currently There Is No Ad Available";

    /// <summary>The doubled-reward button: asks for a rewarded advert, the game's sound paused meanwhile.</summary>
    public void awardAdsFonk(int ignored)
    {
        _ = ignored;
        SoundPause.Pause();
        RewardedAdverts.Show(this, RewardedAdverts.RaceResultRoute);
    }

    /// <summary>The advert was watched: the points are paid a second time and the buttons rest for the cooldown.</summary>
    public void successCallback_rewarded()
    {
        rewardVideoIsWached = true;
        LockAdverts(true);
        isReardedAdsButtonClick = true;
        succesRewardedAdsSound?.Play();
        PrefKeys.Money.Value += totalPointInt;
        Write(totalMoneyText, PrefKeys.Money.Value.ToString(CultureInfo.InvariantCulture));
        if (mode is >= 1 and <= 5)
        {
            var total = mode == 3 ? RaceMode_totalPointText : TimeMode_totalPointText;
            RewardTotalCoins(totalPointInt, 0.2f, total, text_creaseTotalPointText);
            levelSystemCalculate_Fonk();
        }
        if (SpecialModeResults.Current is { } special)
        {
            special.updadeTotalMoneyTextAfter2xAward();
            RewardTotalCoins(totalPointInt, 0.2f, special.TotalText, special.IncreaseText);
        }
        if (isCalculateTime)
        {
            PrefKeys.Money.Value += FreeRideTotal;
            ShowFreeRideTotals();
        }
        SoundPause.Resume();
    }

    /// <summary>No advert, or it was skipped: nothing is paid, and the buttons say so for 2 s.</summary>
    public void errorCallback_rewarded()
    {
        failRewardedAdsSound?.Play();
        LockAdverts(true);
        WriteCooldown(NoAdvertText);
        SoundPause.Resume();
        StartRoutine(resetAlertText());
    }

    /// <summary>Counts a total up from <paramref name="amount"/> to twice it after a wait.</summary>
    public void RewardTotalCoins(int amount, float delay, Text? total, Text? increase) =>
        StartRoutine(CRRewardingTotalCoins(amount, delay, total, increase));

    /// <summary>The count-up, eased out over half a second; its last step shows exactly twice the amount.</summary>
    public static IEnumerator CRRewardingTotalCoins(int amount, float delay, Text? total, Text? increase)
    {
        yield return Wait.Seconds(delay);
        var t = 0f;
        while (true)
        {
            t += Clock.FrameDelta;
            var x = Math.Clamp(t / CountUpSeconds, 0f, 1f);
            var value = (int)MathF.Round(amount + amount * x * (2f - x));
            Write(total, value.ToString(CultureInfo.InvariantCulture) + "$");
            Write(increase, "+" + value.ToString(CultureInfo.InvariantCulture));
            if (t >= CountUpSeconds)
                yield break;
            yield return null;
        }
    }

    /// <summary>Empties the no-advert message and frees the buttons again.</summary>
    public IEnumerator resetAlertText()
    {
        yield return Wait.Seconds(AlertSeconds);
        WriteCooldown("");
        LockAdverts(false);
    }

    /// <summary>Sound back after a free-driving advert; time runs again.</summary>
    public void successCallBackForFreeDriving()
    {
        SoundPause.Resume();
        Clock.TimeScale = 1f;
    }

    /// <summary>Sound back after a refused free-driving advert; time runs again.</summary>
    public void failCallBackForFreeDriving() => successCallBackForFreeDriving();

    /// <summary>Sound back after an advert.</summary>
    public void successCallBack() => SoundPause.Resume();

    /// <summary>Sound back after a refused advert, and the tap-to-continue overlay goes.</summary>
    public void failCallBack()
    {
        SoundPause.Resume();
        clickToContinuePanel?.SetActive(false);
    }

    /// <summary>The web edition's panel of other games: 0 opens it and pauses, 1 closes it.</summary>
    public void newGameButtonFonk(int index)
    {
        if (index == 0)
        {
            SoundPause.Pause();
            Clock.TimeScale = 0f;
            newGameCanvas?.SetActive(true);
        }
        else if (index == 1)
        {
            SoundPause.Resume();
            Clock.TimeScale = 1f;
            newGameCanvas?.SetActive(false);
        }
        else
            return;
        Click();
    }

    /// <summary>The web edition's links to other games: 0 to 2 open one's page, −1 puts this away.</summary>
    public void newGamePlatButton(int index)
    {
        var links = Common.GameSettings.Current.Links.OtherGames;
        if (index is >= 0 and <= 2 && index < links.Length)
            Engine.Platform.WebLinks.Open(links[index]);
        else if (index == -1)
            Object.SetActive(false);
    }
}
