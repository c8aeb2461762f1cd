using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Settings;

namespace Rampline.Game.Menus.Hub;

public sealed partial class MainMenu
{
    /// <summary>The leaderboard, from the menu.</summary>
    public void LeaderboardBtn() => Leaderboard(1);

    /// <summary>The leaderboard, from the profile.</summary>
    public void LeaderboardBtn_profile() => Leaderboard(2);

    /// <summary>The daily reward view.</summary>
    public void RewardBtn()
    {
        Click();
        dailyRewardViewControl?.SetActive(true);
        dailyRewardViewControl?.GetComponent<Calendar.DailyRewardViewController>()?.OnShow();
    }

    /// <summary>The online profile screen; with no online service the profile panel stands in for it.</summary>
    public void profile()
    {
        Click();
        if (Common.Services.OnlineBoard.openProfile is { } open)
            open(0);
        else
            OnButtunClick("profil");
    }

    public void BACK_moreGames()
    {
        MainMenuParent?.SetActive(true);
        moreGamesPanel?.SetActive(false);
    }

    public void BACK_profil()
    {
        MainMenuParent?.SetActive(true);
        profilPanel?.SetActive(false);
    }

    /// <summary>From the game modes back to the hub.</summary>
    public void BACK_play()
    {
        Click();
        modeSelectionPanel_game?.SetActive(false);
        MainMenuParent?.SetActive(true);
    }

    /// <summary>From the careers back to the game modes.</summary>
    public void BACK_career()
    {
        Click();
        modeSelectionPanel_career?.SetActive(false);
        modeSelectionPanel_game?.SetActive(true);
    }

    /// <summary>Closes the tutorial or the credits, over the hub.</summary>
    public void BACK_overlay()
    {
        Click();
        tutorialCanvas?.SetActive(false);
        creditCanvas?.SetActive(false);
    }

    /// <summary>The web edition's four house-advert tiles (1 to 4), each opening another game's page.</summary>
    public void ADSGamePlayBtn(int index)
    {
        var links = Common.GameSettings.Current.Links.OtherGames;
        if (index is >= 1 and <= 4 && index <= links.Length)
            Engine.Platform.WebLinks.Open(links[index - 1]);
    }

    public void newGamesAwaibleButtonFonk() => newGameAwaibleCanvas?.SetActive(true);

    /// <summary>Developer operation: a rich player to try the shop with.</summary>
    public void testMonetItem()
    {
        totalStars = 400;
        PrefKeys.KeysCount.Value = 115;
        PrefKeys.Money.Value = 1_000_000;
    }

    /// <summary>Banner and advert calls of the older menu; they do nothing.</summary>
    public void openBanner() { }

    public void closeBanner() { }

    public void ADS_FONK() { }

    public void getTotalKeysInfo() { }

    private void Leaderboard(int tab)
    {
        Click();
        leaderboardView?.SetActive(true);
        MenuLinks.LeaderboardShow?.Invoke(tab);
    }
}
