/*
 * Maps a button type to one change on the given car, on the quality level, on the clock or on the
 * scene manager's record mode. The dashboard button calls Apply on a click and reads the car again
 * afterwards to tint itself, so a change has to be made before Apply returns. Nothing is stored
 * here: each toggle works out its next state from the current one.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Registry;
using ButtonType = Rampline.Game.Driving.Dashboard.Dravik_UIDashboardButton.ButtonType;
using RecordMode = Rampline.Game.Driving.Registry.Dravik_SceneManager.RecordMode;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>What each dashboard button does to the active car.</summary>
public static class Dravik_DashboardSwitches
{
    public static void Apply(ButtonType type, Dravik_CarControllerV3 car)
    {
        // ButtonType.Gear has no case and does nothing here, because its button shifts through the
        // slider's listener instead.
        switch (type)
        {
            case ButtonType.Start:
                car.KillOrStartEngine();
                break;
            case ButtonType.ABS:
                car.ABS = !car.ABS;
                break;
            case ButtonType.ESP:
                car.ESP = !car.ESP;
                break;
            case ButtonType.TCS:
                car.TCS = !car.TCS;
                break;
            case ButtonType.SH:
                car.steeringHelper = !car.steeringHelper;
                break;
            case ButtonType.Headlights:
                CycleHeadlights(car);
                break;
            case ButtonType.LeftIndicator:
                Indicate(car, IndicatorsOn.Left);
                break;
            case ButtonType.RightIndicator:
                Indicate(car, IndicatorsOn.Right);
                break;
            case ButtonType.HazardLights:
                Indicate(car, IndicatorsOn.All);
                break;
            // The three level buttons share one case; QualityOf turns the type into the level.
            case ButtonType.Low or ButtonType.Med or ButtonType.High:
                Quality.Level = Dravik_UIDashboardButton.QualityOf(type);
                break;
            case ButtonType.GearUp:
                car.GearShiftUp();
                break;
            case ButtonType.GearDown:
                car.GearShiftDown();
                break;
            case ButtonType.SlowMo:
                // A first press gives 0.2 and the next gives 1; any scale other than SlowMotion, a
                // paused 0 included, goes to SlowMotion.
                Clock.TimeScale =
                    Clock.TimeScale == Dravik_UIDashboardButton.SlowMotion ? 1f : Dravik_UIDashboardButton.SlowMotion;
                break;
            case ButtonType.Record:
                Toggle(RecordMode.Record);
                break;
            case ButtonType.Replay:
                Toggle(RecordMode.Play);
                break;
            case ButtonType.Neutral:
                Dravik_SceneManager.Instance.recordMode = RecordMode.Neutral;
                break;
        }
    }

    /// <summary>Off, then low beam, then low and high beam, then off again.</summary>
    private static void CycleHeadlights(Dravik_CarControllerV3 car)
    {
        // Low beam is tested first, so high beam is only added to a lit low beam: (off, off),
        // (low, off), (low, high), then both off.
        if (!car.lowBeamHeadLightsOn)
            car.lowBeamHeadLightsOn = true;
        else if (!car.highBeamHeadLightsOn)
            car.highBeamHeadLightsOn = true;
        else
            car.lowBeamHeadLightsOn = car.highBeamHeadLightsOn = false;
    }

    /// <summary>
    /// One field holds the state, so the signals exclude each other: pressing left during hazards
    /// gives Left, and pressing left again gives Off.
    /// </summary>
    private static void Indicate(Dravik_CarControllerV3 car, IndicatorsOn state) =>
        car.indicatorsOn = car.indicatorsOn == state ? IndicatorsOn.Off : state;

    /// <summary>
    /// Pressing the active mode's button returns to Neutral, while pressing the other one switches
    /// straight over, so Record during Play starts recording without a stop between.
    /// </summary>
    private static void Toggle(RecordMode mode)
    {
        var registry = Dravik_SceneManager.Instance;
        registry.recordMode = registry.recordMode == mode ? RecordMode.Neutral : mode;
    }
}
