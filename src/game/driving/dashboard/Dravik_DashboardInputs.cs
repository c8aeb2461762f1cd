using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>
/// A dashboard's value source: every 0.1 s it copies its player's car figures and shows the gauges the car has
/// (nitro, turbo, heat, fuel); every frame it turns the rev and speed needles.
/// </summary>
public sealed class Dravik_DashboardInputs : Component
{
    /// <summary>Seconds between copies of the car's figures.</summary>
    public const float RefreshSeconds = 0.1f;

    /// <summary>Miles per kilometre, as the speed needle and label use it.</summary>
    public const float Mph = 0.62f;

    /// <summary>The nitro store a full gauge shows.</summary>
    public const float FullNitro = 50f;

    /// <summary>The value source that woke last.</summary>
    public static Dravik_DashboardInputs? Static;

    /// <summary>Player 1's and player 2's car, written by the race set-up.</summary>
    public static Dravik_CarControllerV3? car1,
        car2;

    public SceneObject? RPMNeedle,
        KMHNeedle,
        turboGauge,
        turboNeedle,
        NOSGauge,
        NoSNeedle,
        heatGauge,
        heatNeedle,
        fuelGauge,
        fuelNeedle;

    /// <summary>Degrees the needles are turned, clockwise on the screen.</summary>
    public float RPMNeedleRotation,
        KMHNeedleRotation;

    public float RPM,
        KMH;
    public int direction;
    public float Gear;
    public bool changingGear,
        NGear,
        ABS,
        ESP,
        Park,
        Headlights;
    public IndicatorsOn indicators;

    /// <summary>The nitro store as a share of a full one, 0..1.</summary>
    public float NoS;

    public int carNumber = 1;
    public Dravik_CarControllerV3? curentCar;

    protected override void OnCreate()
    {
        Static = this;
        curentCar = carNumber == 1 ? car1 : car2;
    }

    protected override void OnStart() => InvokeRepeating(Refresh, RefreshSeconds, RefreshSeconds);

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
    }

    /// <summary>Shows or hides the dashboard's canvas.</summary>
    public void setCanvasEnaleOption(bool state)
    {
        if (GetComponent<Engine.Ui.Canvas>() is { } canvas)
            canvas.Enabled = state;
    }

    private void Refresh()
    {
        if (Dravik_Settings.Instance.uiType == Dravik_Settings.UIType.None)
        {
            Object.SetActive(false);
            Enabled = false;
            return;
        }
        // The race set-up may hand the cars over after this woke, and a car of the last race is gone.
        if (curentCar is null or { IsDestroyed: true })
            curentCar = carNumber == 1 ? car1 : car2;
        if (curentCar is not { IsDestroyed: false } car || !car.canControl || car.externalController)
            return;
        NOSGauge?.SetActive(car.useNOS);
        turboGauge?.SetActive(car.useTurbo);
        heatGauge?.SetActive(car.useEngineHeat);
        fuelGauge?.SetActive(car.useFuelConsumption);
        RPM = car.engineRPM;
        KMH = car.speed;
        direction = car.direction;
        Gear = car.currentGear;
        changingGear = car.changingGear;
        NGear = car.NGear;
        ABS = car.ABSAct;
        ESP = car.ESPAct;
        Park = car.handbrakeInput > 0.1f;
        Headlights = car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn;
        indicators = car.indicatorsOn;
        NoS = Mathx.Clamp01(car.NoS / FullNitro);
        if (NOSGauge?.GetComponentInChildren<Bar>() is { } bar)
            bar.Value = NoS;
    }

    protected override void OnFrame()
    {
        if (curentCar is not { IsDestroyed: false } car)
            return;
        RPMNeedleRotation = car.engineRPM / 50f;
        KMHNeedleRotation = Dravik_Settings.Instance.units == Dravik_Settings.Units.MPH ? car.speed * Mph : car.speed;
        Turn(RPMNeedle, RPMNeedleRotation);
        Turn(KMHNeedle, KMHNeedleRotation);
    }

    // The canvas runs y down, so a clockwise turn on the screen is a positive angle here.
    private static void Turn(SceneObject? needle, float degrees)
    {
        if (needle is null)
            return;
        var e = needle.Transform.LocalEulerAngles;
        needle.Transform.LocalEulerAngles = e with { Z = degrees };
    }
}
