using System.Collections;
using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Menus.Achievements;
using Rampline.Game.Menus.Selection;
using Rampline.Game.Online.Boards;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>Seconds before the car count is read, so the car selection has counted its cars.</summary>
    public const float CarCountDelay = 0.2f;

    /// <summary>
    /// Opens the online profile: 0 the player's statistics, any other value the two-player board; with no account on
    /// this device the sign-up panel of that variant instead.
    /// </summary>
    public void openProfile(int index)
    {
        var account = Credentials.HasAccount;
        if (index == 0)
        {
            lstLeader = rowsNormal;
            signUpPanel?.SetActive(!account);
            profileCanvas?.SetActive(account);
            if (account)
                setProfileCanvas();
        }
        else
        {
            lstLeader = rowsSplit;
            signUpPanelSplit?.SetActive(!account);
            profileCanvas?.SetActive(false);
            if (account)
                LeaderBoardTableSplit();
        }
        CloseNameEditor();
    }

    /// <summary>Refills the statistics panel from the store.</summary>
    public void setProfileCanvas()
    {
        CloseNameEditor();
        Write(daiyPlayerXpText, Whole(PrefKeys.DailyXp.Value));
        if (ArcSystem.Static is { } arcs)
        {
            PrefKeys.TotalPlayTime.Value += arcs.totalPlayTimeCounter;
            arcs.totalPlayTimeCounter = 0;
        }
        Write(totalPlayTimeText, ProfileFigures.PlayTime(PrefKeys.TotalPlayTime.Value));
        Write(nicknameTxt, PrefKeys.NickName.Value);
        var level = PlayerLevel.Of(PrefKeys.LevelPoints.Value);
        Write(playerLevelTxt, Whole(PrefKeys.PlayerLevel.Value));
        Write(playerLevel_currentLevelTxt, Whole(PrefKeys.PlayerLevel.Value));
        Write(playerLevel_nextLevelTxt, Whole(PrefKeys.PlayerLevel.Value + 1));
        if (playerLevelStatusImage is not null)
            playerLevelStatusImage.FillAmount = level.Fill;
        if (avatarImageSource is not null && Common.Services.AvatarPictures.Of(PrefKeys.AvatarIndex.Value) is { } pic)
            avatarImageSource.Sprite = pic;
        Write(derbyCrashWinRateText, derbyCrashWinRateFonk());
        Write(mostWantedBestTimeText, ProfileFigures.BestPursuit(PrefKeys.BestPursuitTime.Value));
        Write(hotPursuitMaxWawe, Whole(PrefKeys.MaxWave.Value));
        Write(totalStar, totalStartFonk());
        if (totalCars is not null)
            StartRoutine(totalCarsFonk(totalCars));
        Write(achievements, achievementsFonk());
        Write(totalGems, ProfileFigures.Gems());
    }

    /// <summary>Shows the avatar chooser, or hides it and shows and publishes the avatar chosen.</summary>
    public void avatarCanvasOnOff()
    {
        if (avatarCanvas is null)
            return;
        if (!avatarCanvas.ActiveSelf)
            avatarCanvas.SetActive(true);
        else
        {
            avatarCanvas.SetActive(false);
            setAvatarImageSource();
        }
    }

    public static string derbyCrashWinRateFonk() =>
        ProfileFigures.WinRate(PrefKeys.CrashVictory.Value, PrefKeys.CrashFinish.Value);

    public static string totalStartFonk() => ProfileFigures.Stars();

    /// <summary>Completed achievements of all there are.</summary>
    public static string achievementsFonk()
    {
        var list = ArcSystem.Static?.aRCS ?? [];
        var done = list.Count(a => PrefKeys.Achievement[a.id].Value != 0);
        return Whole(done) + "/" + Whole(list.Count);
    }

    /// <summary>Owned cars of all the car selection holds, once it has counted them.</summary>
    public static IEnumerator totalCarsFonk(Text label)
    {
        yield return Wait.RealSeconds(CarCountDelay);
        if (Playerselection.Instance is not { } selection)
            yield break;
        var owned = 0;
        for (var i = 0; i < selection.cars.Count; i++)
            if (selection.IsOwned(i))
                owned++;
        label.Value = Whole(owned) + "/" + Whole(selection.cars.Count);
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
