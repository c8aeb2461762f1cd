using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>
/// A dashboard canvas: arranges its groups for the display type and, every 0.1 s, shows its value source's
/// figures on the dial and labels and lights its lamps.
/// </summary>
public sealed partial class Dravik_UIDashboardDisplay : Component
{
    /// <summary>What the dashboard shows.</summary>
    public enum DisplayType
    {
        Full,
        Customization,
        TopButtonsOnly,
        Off,
    }

    public const float RefreshSeconds = 0.1f,
        FirstRefreshSeconds = 0.2f;

    /// <summary>Player 1's and player 2's car, written by the race set-up.</summary>
    public static Dravik_CarControllerV3? car1,
        car2;

    public Dravik_DashboardInputs? inputs;
    public DisplayType displayType = DisplayType.Full;

    public SceneObject? topButtons,
        controllerButtons,
        gauges,
        customizationMenu;

    public Text? RPMLabel,
        KMHLabel,
        GearLabel,
        recordingLabel;

    /// <summary>The themed speed dial: speed in the middle, gear below and the revs on its arc; optional.</summary>
    public Gauge? speedometer;

    /// <summary>The dial's unit label, switched between km/h and mph.</summary>
    public Text? unitLabel;

    /// <summary>Lamps: any picture, tinted by what it shows.</summary>
    public Graphic? ABS,
        ESP,
        Park,
        Headlights,
        leftIndicator,
        rightIndicator,
        heatIndicator,
        fuelIndicator,
        rpmIndicator;

    public int carNumber = 1;
    public Dravik_CarControllerV3? curentCar;

    protected override void OnCreate()
    {
        inputs = GetComponent<Dravik_DashboardInputs>();
        if (inputs is null)
        {
            Enabled = false;
            return;
        }
        curentCar = carNumber == 1 ? car1 : car2;
    }

    protected override void OnStart()
    {
        Arrange();
        InvokeRepeating(Refresh, FirstRefreshSeconds, RefreshSeconds);
    }

    public void SetDisplayType(int type) => SetDisplayType((DisplayType)type);

    public void SetDisplayType(DisplayType type)
    {
        displayType = type;
        if (IsStarted)
            Arrange();
    }

    private void Arrange()
    {
        var full = displayType == DisplayType.Full;
        topButtons?.SetActive(full || displayType == DisplayType.TopButtonsOnly);
        controllerButtons?.SetActive(full);
        gauges?.SetActive(full);
        customizationMenu?.SetActive(displayType == DisplayType.Customization);
    }
}
