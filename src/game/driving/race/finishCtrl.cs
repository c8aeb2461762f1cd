using Rampline.Engine.Audio;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.Race;

/// <summary>
/// The finish line: the first player car through it ends the race, its sounds fade, the winner's camera turns
/// cinematic and the result menu is asked for a moment later. Owns the race-over flag.
/// </summary>
public sealed class finishCtrl : Component
{
    /// <summary>Play is over; once set, nothing more finishes.</summary>
    public static bool isOver;

    /// <summary>Player 1's and player 2's car, written by the race set-up.</summary>
    public static SceneObject? car1,
        car2;

    public SceneObject? Canvas1;

    /// <summary>The winning player, 1 or 2.</summary>
    public int numberrr;

    public bool soundAssigmenIsOver;
    public List<AudioSource> au_car1 = [];
    public List<AudioSource> au_car2 = [];

    protected override void OnStart()
    {
        Canvas1 = SceneObject.Find("Canvas1");
        isOver = false;
    }

    protected override void OnFrame()
    {
        if (soundAssigmenIsOver)
        {
            Fade(au_car1, car1);
            Fade(au_car2, car2);
        }
        if (Engine.Input.Input.GetKeyDown(Key.F))
            fakeFinishFonk();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOver || other.Object.GetComponentInParent<Dravik_CameraConfig>() is not { } config)
            return;
        Finish(config.carNumber);
    }

    /// <summary>Ends the race as if player 1 had crossed the line.</summary>
    public void fakeFinishFonk()
    {
        if (!isOver)
            Finish(1);
    }

    /// <summary>The result menu of the winner, the music back up, and every car's sound off.</summary>
    public void openFinishUI()
    {
        RaceReports.GameFinishMenuActive?.Invoke(numberrr.ToString(System.Globalization.CultureInfo.InvariantCulture));
        RaceReports.bgMusicVolumeOn?.Invoke();
        foreach (var car in Runtime.FindAll<Dravik_CarControllerV3>())
            car.allAudioSourceDisable();
    }

    /// <summary>Advances the older level counter of the mode played, when this scene is its next level.</summary>
    public void levelModule() =>
        OlderLevelCounters.Advance(Runtime.ActiveScene?.Number ?? -1, RaceReports.currentPos?.Invoke() ?? 0);

    /// <summary>Takes every sound of both cars and starts fading them out.</summary>
    public void finishCarSoundControl()
    {
        au_car1 = car1 is null ? [] : car1.GetComponentsInChildren<AudioSource>(includeInactive: true);
        au_car2 = car2 is null ? [] : car2.GetComponentsInChildren<AudioSource>(includeInactive: true);
        soundAssigmenIsOver = true;
    }

    private void Finish(int winner)
    {
        isOver = true;
        finishCarSoundControl();
        levelModule();
        numberrr = winner;
        if (Dravik_CinematicCamera.Current is { } cinematic)
            cinematic.Enabled = true;
        RaceReports.HideGamePlayPanel?.Invoke();
        var text = winner.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var camera in Runtime.FindAll<Dravik_Camera>())
        {
            var info = camera.GetComponentInParent<cameraInfo>();
            if (info is not null && info.carNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) == text)
                camera.finishChanceCameraCinematic();
            else
                camera.Enabled = false;
        }
        Invoke(openFinishUI, 50f * Clock.FrameDelta);
    }

    private static void Fade(List<AudioSource> sources, SceneObject? car)
    {
        if (car is null)
            return;
        foreach (var source in sources)
            if (!source.IsDestroyed)
                source.Volume = Mathx.Lerp(source.Volume, 0f, 0.05f);
    }
}
