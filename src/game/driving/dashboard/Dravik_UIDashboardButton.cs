using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Registry;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>A dashboard button that works one of the active car's switches, the gearbox, quality or slow motion.</summary>
public sealed class Dravik_UIDashboardButton : Component, IPointerClickHandler
{
    /// <summary>What the button does.</summary>
    public enum ButtonType
    {
        Start,
        ABS,
        ESP,
        TCS,
        Headlights,
        LeftIndicator,
        RightIndicator,
        Gear,
        Low,
        Med,
        High,
        SH,
        GearUp,
        GearDown,
        HazardLights,
        SlowMo,
        Record,
        Replay,
        Neutral,
    }

    /// <summary>The slow-motion time scale.</summary>
    public const float SlowMotion = 0.2f;

    /// <summary>The tint of a switch that is off.</summary>
    public static readonly Color OffTint = new(0.25f, 0.25f, 0.25f);

    public ButtonType _buttonType;

    /// <summary>The gear selector's slider (0 drive, 0.5 neutral, 1 reverse), for <see cref="ButtonType.Gear"/>.</summary>
    public Slider? gearSlider;

    public int gearDirection;

    private static Dravik_CarControllerV3? Car => Dravik_SceneManager.Instance.activePlayerVehicle;

    protected override void OnCreate()
    {
        if (_buttonType == ButtonType.Gear)
        {
            gearSlider ??= GetComponentInChildren<Slider>(true);
            gearSlider?.OnValueChanged.AddListener(GearSelected);
        }
    }

    // Lit or dimmed from the start, not only after a first click.
    protected override void OnStart()
    {
        if (Car is { } car)
            Tint(car);
    }

    public void OnPointerClick(PointerEvent e) => OnClicked();

    /// <summary>Works the button's switch on the active car, then shows whether it is on.</summary>
    public void OnClicked()
    {
        if (Car is not { } car)
            return;
        Dravik_DashboardSwitches.Apply(_buttonType, car);
        Tint(car);
    }

    private void Tint(Dravik_CarControllerV3 car)
    {
        bool? on = _buttonType switch
        {
            ButtonType.ABS => car.ABS,
            ButtonType.ESP => car.ESP,
            ButtonType.TCS => car.TCS,
            ButtonType.Headlights => car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn,
            ButtonType.SH => car.steeringHelper,
            _ => null,
        };
        if (on is { } lit && GetComponent<Image>() is { } image)
            image.Color = lit ? Color.White : OffTint;
    }

    /// <summary>The gear selector: drive, neutral or reverse, in thirds of the slider.</summary>
    private void GearSelected(float value)
    {
        if (Car is not { } car)
            return;
        var p = (int)MathF.Ceiling(value * 2f);
        if (p == gearDirection)
            return;
        gearDirection = p;
        car.semiAutomaticGear = true;
        switch (p)
        {
            case 0:
                car.ShiftTo(0);
                car.NGear = false;
                break;
            case 1:
                car.NGear = true;
                break;
            case 2:
                car.ShiftTo(-1);
                car.NGear = false;
                break;
        }
    }

    /// <summary>The quality a level button picks.</summary>
    public static int QualityOf(ButtonType type) =>
        type switch
        {
            ButtonType.Low => Quality.Low,
            ButtonType.Med => Quality.Medium,
            _ => Quality.High,
        };
}
