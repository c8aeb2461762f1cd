namespace Rampline.Game.Driving.Settings;

public sealed partial class Dravik_Settings
{
    /// <summary>Handling profile applied to every car when it wakes; the wheels read it too.</summary>
    public enum BehaviorType
    {
        Simulator,
        Racing,
        SemiArcade,
        Drift,
        Fun,
        Custom,
    }

    /// <summary>Where the player car's inputs come from.</summary>
    public enum ControllerType
    {
        Keyboard,
        Mobile,
        Custom,
    }

    /// <summary>Kind of touch controls.</summary>
    public enum MobileController
    {
        TouchScreen,
        Gyro,
        SteeringWheel,
        Joystick,
    }

    /// <summary>Speed unit of the dashboard displays.</summary>
    public enum Units
    {
        KMH,
        MPH,
    }

    /// <summary>Which interface kit draws the package's dashboard; with none it is switched off.</summary>
    public enum UIType
    {
        UI,
        NGUI,
        None,
    }
}
