using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Race;
using Rampline.Game.Menus.Loading;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>Frame-times between giving up and the failed menu.</summary>
    public const int FailedMenuFrames = 90;

    /// <summary>
    /// Leaves for a scene, through the loading scene (or a between-scenes advert when one is due) unless a
    /// doubled-reward advert was just watched.
    /// </summary>
    public void openSubScreen(int scene)
    {
        if (!rewardVideoIsWached)
        {
            SceneHandOver.LeaveRace(scene);
            return;
        }
        PrefKeys.LoadingScreenValue.Value = scene;
        Runtime.Load(scene);
    }

    /// <summary>Ends the race as failed: the cars fall silent and the failed menu shows a moment later.</summary>
    public void failedMenuOpen()
    {
        finishCtrl.isOver = true;
        finishCarSoundControl();
        gamePlayPanel?.SetActive(false);
        racingModePanel?.SetActive(false);
        DrivingDisplays(false);
        Invoke(() => failedMenu?.SetActive(true), FailedMenuFrames * Clock.FrameDelta);
    }

    /// <summary>Every chase camera stops and both cars' sounds start fading.</summary>
    public void finishCarSoundControl()
    {
        foreach (var camera in Runtime.FindAll<Dravik_Camera>())
            camera.Enabled = false;
        au_car1 = car1 is null ? [] : car1.Object.GetComponentsInChildren<Engine.Audio.AudioSource>(true);
        au_car2 = car2 is null ? [] : car2.Object.GetComponentsInChildren<Engine.Audio.AudioSource>(true);
        soundAssigmenIsOver = true;
    }
}
