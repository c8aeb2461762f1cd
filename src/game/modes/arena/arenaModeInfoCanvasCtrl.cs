using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.Touch;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Arena;

/// <summary>
/// The information panel that starts the arena and the police-man hunt: it holds the mode's controller and canvas
/// asleep until its start button, which wakes them with the pickups and lets time run.
/// </summary>
public sealed class arenaModeInfoCanvasCtrl : Component
{
    /// <summary>The police-man round's clock, seconds.</summary>
    public const float PolicemanSeconds = 80f;

    /// <summary>The mode controller's object, the mode canvas's object and the pickup spawner's object.</summary>
    public SceneObject? arenaModeContorlGM,
        arenaCanvasCM,
        itemControlGM;

    protected override void OnStart()
    {
        if (PrefKeys.Derby.Value != 1)
            return;
        arenaModeContorlGM?.SetActive(false);
        arenaCanvasCM?.SetActive(false);
    }

    /// <summary>Bound to the start button: the fight begins.</summary>
    public void startButton()
    {
        itemControlGM?.SetActive(true);
        arenaModeContorlGM?.SetActive(true);
        arenaCanvasCM?.SetActive(true);
        var ui = Zembo_IngameUiControl.Static;
        if (ui is not null)
            ui.levelDecayTime = 0f;
        Object.SetActive(false);
        if (ui is not null)
        {
            if (PrefKeys.Policeman.Value == 1)
                ui.lapTimeCounter = PolicemanSeconds;
            else if (PrefKeys.Derby.Value == 1)
                ui.lapTimeCounter = 0f;
        }
        Clock.TimeScale = 1f;
        SoundPause.Resume();
        foreach (var buttons in Runtime.FindAll<Dravik_MobileButtons>())
            buttons.isDerbyorHotPursuit = true;
    }
}
