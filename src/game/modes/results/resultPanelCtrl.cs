using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Results;

/// <summary>
/// The career result panel: when it first shows it sets the stars of the result, pays the time modes' award and
/// keeps the level's best stars.
/// </summary>
public sealed class resultPanelCtrl : Component
{
    /// <summary>The race time handed over by the interface, seconds.</summary>
    public static float finishTime;

    public SceneObject? star1,
        star2,
        star3;

    /// <summary>The award of the result.</summary>
    public Text? timeCoinTxt;

    /// <summary>The coins held.</summary>
    public Text? totalCoinText;

    /// <summary>Ten for each coin picked up on the way; shown only.</summary>
    public Text? collectCoinText;

    /// <summary>The stars of this result, 0 to 3.</summary>
    public int suankiSonuc;

    /// <summary>The stars stored for this level.</summary>
    public int currentStart;

    protected override void OnCreate()
    {
        var ui = Zembo_IngameUiControl.Static;
        var mode = ui?.mode ?? PrefKeys.Mode.Value;
        Write(collectCoinText, (10 * TrackCoins.Collected).ToString(CultureInfo.InvariantCulture));
        if (mode == 3)
        {
            var award = RacingAward.ForPlace(RaceReports.currentPos?.Invoke() ?? 1);
            suankiSonuc = award.Stars;
            if (award.Stars > 0)
                Write(timeCoinTxt, award.Coins.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            var award = TimeAward.For(finishTime);
            suankiSonuc = award.Stars;
            ui?.calculateModeResult(award.Coins, 2);
            Write(timeCoinTxt, award.Coins.ToString(CultureInfo.InvariantCulture) + "$");
        }
        ShowStars(suankiSonuc);
        Write(totalCoinText, PrefKeys.Money.Value.ToString(CultureInfo.InvariantCulture));
        var stored = PrefKeys.Stars(mode, PrefKeys.NextLevel[mode].Value - 1);
        currentStart = stored.Value;
        if (currentStart < suankiSonuc)
            stored.Value = suankiSonuc;
    }

    private void ShowStars(int count)
    {
        star1?.SetActive(count >= 1);
        star2?.SetActive(count >= 2);
        star3?.SetActive(count >= 3);
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
