using Rampline.Engine.Maths;
using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Air.Respawn;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The pause and navigation buttons, by name; other names do nothing.</summary>
    public void OnbuttonClick(string name)
    {
        MenuCursor.deneme = false;
        var scene = Runtime.ActiveScene?.Number ?? 0;
        switch (name)
        {
            case "Pause":
                ShowHelpPage(PauseHelpPage());
                DrivingDisplays(false);
                Clock.TimeScale = 0f;
                Resumemenuparent?.SetActive(true);
                Click();
                MenuMusic.muteSounds?.Invoke();
                break;
            case "Resume":
                DrivingDisplays(true);
                Resumemenuparent?.SetActive(false);
                Click();
                MenuMusic.resetListner?.Invoke();
                break;
            case "Home":
                Click();
                isGarage = true;
                openSubScreen(1);
                break;
            case "NextLevel":
                openSubScreen(scene + 1);
                Resumemenuparent?.SetActive(false);
                Click();
                break;
            case "PlayAgain":
                PlayAgain(scene);
                break;
            case "PlayAgain1":
                PlayNext(scene);
                Click();
                break;
            case "P1rotate":
                car1?.Object.GetComponent<reSpawn>()?.rotateCAR();
                break;
            case "P2rotate":
                car2?.Object.GetComponent<reSpawn>()?.rotateCAR();
                break;
            case "more":
                WebLinks.Open(GameSettings.Current.Links.MakerPage);
                break;
        }
    }

    /// <summary>
    /// The same level again. Only a finish advances the level counter, so only a replay from the result panel
    /// takes an advance back; from the pause menu or the failed menu the counter stands.
    /// </summary>
    private void PlayAgain(int scene)
    {
        openSubScreen(scene);
        Click();
        var paused = Resumemenuparent is { ActiveSelf: true };
        if (!paused && finishAdvanced)
        {
            PrefKeys.NextLevel[PrefKeys.Mode.Value].Value -= 1;
            finishAdvanced = false;
        }
    }

    /// <summary>The next level, or the next versus map; the last-map panel once all are played.</summary>
    private void PlayNext(int scene)
    {
        if (PrefKeys.Multi.Value == 1)
        {
            if (scene == 196)
            {
                VersusModePanel?.SetActive(false);
                lastMapPanel?.SetActive(true);
            }
            else
                openSubScreen(scene + 1);
            return;
        }
        var playing = PrefKeys.Mode.Value;
        if (PrefKeys.NextLevel[playing].Value == 37)
        {
            gamefinishmenuparent?.Transform.Find("normalMapPanel")?.Object.SetActive(false);
            gamefinishmenuparent?.Transform.Find("lastMapPanel")?.Object.SetActive(true);
            return;
        }
        if (playing == 3)
            PrefKeys.SceneName.Value += 1;
        openSubScreen(playing + 1);
    }

    /// <summary>Hides the information panel and starts play: the music lowers and time runs.</summary>
    public void startRaceButton()
    {
        infoPanel?.SetActive(false);
        gamePlayPanel?.SetActive(true);
        MenuMusic.InGameStartSoundCrease?.Invoke();
        Clock.TimeScale = 1f;
    }

    /// <summary>The touch gear lever: 1 forward, 0 stop, −1 reverse; the chosen gear's button lights green.</summary>
    public void gearChanceButton(int index)
    {
        gearLevel = index;
        if (index is < -1 or > 1)
            return;
        Tint(gear1, index == 1);
        Tint(gear2, index == 0);
        Tint(gear3, index == -1);
    }

    /// <summary>Opens the online profile on its first set of panels.</summary>
    public void LeaderboardBtn() => OnlineBoard.OpenProfile(0);

    /// <summary>Bound to an older sound button; does nothing.</summary>
    public void startSoundButtonSetting() { }

    /// <summary>Bound to an older sound button; does nothing.</summary>
    public void executeSoundSetting() { }

    /// <summary>Bound to an older sound button; does nothing.</summary>
    public void soundBtn() { }

    /// <summary>Bound to an older advert button; does nothing.</summary>
    public void ADS_FONK() { }

    /// <summary>The help page of the mode being played: the five career modes, then the special modes.</summary>
    public int PauseHelpPage()
    {
        if (mode is >= 1 and <= 5)
            return mode - 1;
        if (PrefKeys.Policeman.Value == 1)
            return 8;
        if (PrefKeys.Free.Value == 1)
            return 7;
        if (PrefKeys.Derby.Value == 1)
            return 6;
        if (PrefKeys.HotPursuit.Value == 1)
            return 5;
        return 0;
    }

    private void ShowHelpPage(int index)
    {
        for (var i = 0; i < pausePanelInfoPanels.Length; i++)
            pausePanelInfoPanels[i]?.SetActive(i == index);
    }

    /// <summary>The click, from the sound controller or else the interface's own.</summary>
    public void Click()
    {
        if (MenuMusic.click?.Invoke() != true)
            clickSource?.Play();
    }

    private static void Tint(Image? image, bool chosen)
    {
        if (image is not null)
            image.Color = chosen ? Color.Green : Color.White;
    }
}
