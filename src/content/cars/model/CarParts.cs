using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// The names of a car's parts, as the driving, camera, garage and effects code look them up. Each is present on
/// every car the model builder makes; the list with what each is for is in named-parts.md beside the cars.
/// </summary>
public static class CarParts
{
    /// <summary>Everything that leans with the suspension: body, lamps, exhausts, siren, turbo, neon, effects.</summary>
    public const string Chassis = "Chassis";

    /// <summary>The painted body; its renderer's first material is the paint.</summary>
    public const string Body = "Body";

    public const string Lights = "Lights";
    public const string HeadLamps = "HeadLamps";
    public const string TailLamps = "TailLamps";
    public const string HeadLightLeft = "HeadLight_L";
    public const string HeadLightRight = "HeadLight_R";
    public const string BrakeLightLeft = "BrakeLight_L";
    public const string BrakeLightRight = "BrakeLight_R";
    public const string ReverseLight = "ReverseLight";
    public static readonly string[] Indicators = ["Indicator_FL", "Indicator_FR", "Indicator_RL", "Indicator_RR"];

    public const string Exhausts = "Exhausts";

    /// <summary>One exhaust tip, numbered from 1, right side first; it holds "Smoke" and "Flame" (with "FlameLight").</summary>
    public static string Exhaust(int number) => "Exhaust" + number;

    public const string Smoke = "Smoke";
    public const string Flame = "Flame";
    public const string FlameLight = "FlameLight";

    public const string Siren = "Siren";
    public const string SirenRed = "Siren1";
    public const string SirenBlue = "Siren2";

    /// <summary>The turbo object; its first child is the blower on the bonnet, shown once a turbo level is bought.</summary>
    public const string Turbo = "Turbo";

    public const string Blower = "Blower";

    /// <summary>The glow under the car, coloured from the neon palette.</summary>
    public const string Neon = "Neon";

    /// <summary>Anchors of the player car's effects: explosion, smoke, fire, shield and fire power.</summary>
    public const string Effects = "Effects";

    public static readonly string[] EffectAnchors = ["Explosion", "DamageSmoke", "DamageFire", "Shield", "FirePower"];

    /// <summary>The wing pair, a direct child of the car tagged "Wing"; its name marks player 2's wing too.</summary>
    public const string Wing = "FireWing";

    public const string WingTag = "Wing";
    public const string LeftWing = "LeftWing_Main";
    public const string RightWing = "RightWing_Main";
    public const string LeftWingExtra = "LeftWing_Extra";
    public const string RightWingExtra = "RightWing_Extra";
    public const string LeftWingFire = "LeftWing_Fire";
    public const string RightWingFire = "RightWing_Fire";

    /// <summary>The wheel models, front left, front right, rear left, rear right.</summary>
    public static readonly string[] WheelModels = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    /// <summary>The group of wheel collider objects, activated when a race's intro lets the cars go.</summary>
    public const string WheelColliders = "WheelsColliders";

    /// <summary>The wheel collider objects, in the models' order; the rear ones' names hold "RL" and "RR".</summary>
    public static readonly string[] WheelColliderNames = ["Collider_FL", "Collider_FR", "Collider_RL", "Collider_RR"];

    public const string CentreOfMass = "COM";
    public const string ContactShadow = "ContactShadow";

    /// <summary>The marker ring on the ground, off until the game shows it.</summary>
    public const string PlayerCircle = "playerCircle";

    public static readonly string[] Views = ["View-1", "View-2", "View-3"];
    public const string FarAwayCam = "farAwayCam";
    public const string HoodCamera = "HoodCamera";
    public const string WheelCamera = "WheelCamera";

    /// <summary>The driver's instruments in front of the hood view.</summary>
    public const string Dashboard = "Dashboard";

    /// <summary>The slipstream zone behind the car that boosts a car driving into it.</summary>
    public const string NitroDetector = "NitroDetector";

    /// <summary>Where the floating name and rank canvas hangs over the roof.</summary>
    public const string CanvasPoint = "CanvasPoint";

    /// <summary>The layer of the nitro detector's trigger.</summary>
    public const int DetectorLayer = 19;

    /// <summary>The first descendant of that name, depth first, active or not; null when there is none.</summary>
    public static SceneObject? Find(SceneObject car, string name)
    {
        foreach (var child in car.Transform.Children)
        {
            if (child.Object.Name == name)
                return child.Object;
            var found = Find(child.Object, name);
            if (found is not null)
                return found;
        }
        return null;
    }
}
