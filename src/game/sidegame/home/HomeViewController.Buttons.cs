using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Home;

public sealed partial class HomeViewController
{
    /// <summary>The car game's menu, which the side game returns to.</summary>
    public const int CarMenuScene = 1;

    private static ServicesManager? Services => ServicesManager.Instance;

    /// <summary>Play: the sky list, to pick the sky of the run.</summary>
    public void PlayBtn()
    {
        Views?.PlayClickButtonSound();
        StartRoutine(Leave(SubView.Environment));
    }

    /// <summary>The reward calendar; an open fly-out closes first.</summary>
    public void RewardBtn()
    {
        Views?.PlayClickButtonSound();
        if (settingButtonTurn == -1)
        {
            settingButtonTurn = 1;
            StartRoutine(FlyOut());
        }
        StartRoutine(Leave(SubView.Reward));
    }

    public void SettingBtn()
    {
        settingButtonTurn = -settingButtonTurn;
        StartRoutine(FlyOut());
    }

    public void CharacterBtn()
    {
        Views?.PlayClickButtonSound();
        Views?.LoadScene(ViewManager.CharacterScene, 0.3f);
    }

    public void NativeShareBtn()
    {
        Views?.PlayClickButtonSound();
        Services?.ShareManager?.NativeShare();
    }

    public void FacebookShareBtn()
    {
        Views?.PlayClickButtonSound();
        Services?.ShareManager?.FacebookShare();
    }

    public void ToggleSound()
    {
        Views?.PlayClickButtonSound();
        Services?.SoundManager?.ToggleSound();
        ShowSwitches();
    }

    public void ToggleMusic()
    {
        Views?.PlayClickButtonSound();
        Services?.SoundManager?.ToggleMusic();
        ShowSwitches();
    }

    /// <summary>The leaderboard: the fly-out closes, the home steps aside and the board shows.</summary>
    public void LeaderboardBtn()
    {
        Views?.PlayClickButtonSound();
        settingButtonTurn = -settingButtonTurn;
        StartRoutine(FlyOut());
        StartRoutine(Leave(SubView.Leaderboard));
    }

    public void RateAppBtn()
    {
        Views?.PlayClickButtonSound();
        if (Services?.ShareManager is { } share)
            WebLinks.Open(share.AppUrl);
    }

    public void CloseSettingViewBtn() => Views?.PlayClickButtonSound();

    /// <summary>Back to the car game's menu; the side game's views go as its scene loads.</summary>
    public void CarGameBtn()
    {
        Views?.PlayClickButtonSound();
        Runtime.Load(CarMenuScene);
    }
}
