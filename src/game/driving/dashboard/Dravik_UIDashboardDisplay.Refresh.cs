/*
 * Carries the dashboard's figures from its value source and its car to the labels, the speed dial
 * and the lamps. Refresh runs on the repeating timer begun in OnStart, not each frame, and calls
 * the helpers in turn. Revs, speed, gear and the assist lamps come from inputs, while heat, fuel,
 * the red line and the indicators are read from the car itself. Any widget may be left unset and
 * is then passed over.
 */
using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Registry;
using Rampline.Game.Driving.Settings;

namespace Rampline.Game.Driving.Dashboard;

public sealed partial class Dravik_UIDashboardDisplay
{
    /// <summary>Lamp colours: a lit warning, a dark one.</summary>
    public static readonly Color DarkRed = new(0.1f, 0f, 0f),
        IndicatorLit = new(1f, 0.5f, 0f),
        IndicatorDark = new(0.5f, 0.25f, 0f);

    /// <summary>Engine heat, fuel and revs below the limit at which their lamps light.</summary>
    public const float HotEngine = 100f,
        LowFuel = 10f,
        RedLineMargin = 500f;

    /// <summary>
    /// Picks the car again when it is missing or destroyed, and leaves the widgets untouched until
    /// both a value source and a living car exist. The helpers use inputs without a null check, so
    /// they must only run after that test.
    /// </summary>
    private void Refresh()
    {
        // The race set-up may hand the cars over after this woke, and a car of the last race is gone.
        if (curentCar is null or { IsDestroyed: true })
            curentCar = carNumber == 1 ? car1 : car2;
        if (inputs is null || curentCar is not { IsDestroyed: false } car)
            return;
        var mph = Dravik_Settings.Instance.units == Dravik_Settings.Units.MPH;
        var speed = Mathx.Round(mph ? inputs.KMH * Dravik_DashboardInputs.Mph : inputs.KMH);
        Show(RPMLabel, ref shownRpm, Mathx.Round(inputs.RPM), "");
        Show(KMHLabel, ref shownSpeed, speed, mph ? "\nMPH" : "");
        var gear = GearText();
        if (GearLabel is not null && GearLabel.Value != gear)
            GearLabel.Value = gear;
        if (speedometer is not null)
        {
            // The dial takes the speed without its sign, while the label above shows the rounded
            // figure as it comes.
            speedometer.Speed = Math.Abs(speed);
            speedometer.Gear = gear;
            // Share of the rev range, 3500 of 7000 giving 0.5; the test avoids dividing by zero
            // when the car has no maximum set.
            speedometer.Fraction = car.maxEngineRPM > 0f ? inputs.RPM / car.maxEngineRPM : 0f;
        }
        if (unitLabel is not null)
            unitLabel.Value = mph ? "MPH" : "KM/H";
        RecordingLabel();
        Lamps(car);
    }

    /// <summary>"N" in neutral or mid-shift, the gear counted from 1 going forward, "R" in reverse.</summary>
    private string GearText()
    {
        // Neutral and shifting are tested before direction, so a car changing gear shows "N" even
        // when it is reversing.
        if (inputs!.NGear || inputs.changingGear)
            return "N";
        if (inputs.direction != 1)
            return "R";
        // Gears count from 0 in the source, so 0 shows "1". Results 0 to 9 use the ready-made
        // strings to save an allocation on each refresh; a source gear of 9 gives 10 and is
        // formatted by Whole.
        var g = Mathx.Round(inputs.Gear) + 1;
        return g is >= 0 and < 10 ? Digits[g] : Whole(g);
    }

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    // Labels are written only when their whole number changes, so a steady dashboard makes no garbage.
    private int shownRpm = int.MinValue,
        shownSpeed = int.MinValue;

    /// <summary>
    /// Rewrites the label when the number differs from the one last shown, or when the label is
    /// empty. Each label needs its own shown field, since that field is the only record of what was
    /// written.
    /// </summary>
    private static void Show(Text? label, ref int shown, int value, string suffix)
    {
        if (label is null || (value == shown && label.Value.Length > 0))
            return;
        shown = value;
        label.Value = Whole(value) + suffix;
    }

    private void RecordingLabel()
    {
        if (recordingLabel is null)
            return;
        var mode = Dravik_SceneManager.Instance.recordMode;
        var (text, color) = mode switch
        {
            Dravik_SceneManager.RecordMode.Record => ("Recording", Color.Red),
            Dravik_SceneManager.RecordMode.Play => ("Playing", Color.Green),
            _ => ("", Color.White),
        };
        recordingLabel.Value = text;
        recordingLabel.Color = color;
        // Neutral gives an empty text, which also switches the label's object off.
        recordingLabel.Object.SetActive(text.Length > 0);
    }

    private void Lamps(Dravik_CarControllerV3 car)
    {
        Light(ABS, inputs!.ABS ? Color.Yellow : Color.White);
        Light(ESP, inputs.ESP ? Color.Yellow : Color.White);
        Light(Park, inputs.Park ? Color.Red : Color.White);
        Light(Headlights, inputs.Headlights ? Color.Green : Color.White);
        Light(heatIndicator, car.engineHeat >= HotEngine ? Color.Red : DarkRed);
        Light(fuelIndicator, car.fuelTank < LowFuel ? Color.Red : DarkRed);
        // With a maximum of 7000 the lamp lights from 6500 revs upward. Heat likewise includes its
        // limit, but fuel lights only below 10, not at 10.
        Light(rpmIndicator, car.engineRPM >= car.maxEngineRPM - RedLineMargin ? Color.Red : DarkRed);
        // Hazards are the All state, which lights both lamps; Off matches neither test and leaves
        // both dark.
        var state = car.indicatorsOn;
        var left = state is IndicatorsOn.Left or IndicatorsOn.All;
        var right = state is IndicatorsOn.Right or IndicatorsOn.All;
        Light(leftIndicator, left ? IndicatorLit : IndicatorDark);
        Light(rightIndicator, right ? IndicatorLit : IndicatorDark);
    }

    private static void Light(Graphic? lamp, Color color)
    {
        if (lamp is not null)
            lamp.Color = color;
    }

    private static string Whole(int v) => v.ToString(CultureInfo.InvariantCulture);
}
