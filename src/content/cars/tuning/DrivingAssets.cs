using Rampline.Engine.Resources;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Wheels;
using BehaviorType = Rampline.Game.Driving.Settings.Dravik_Settings.BehaviorType;

namespace Rampline.Content.Cars.Tuning;

/// <summary>The car package's shipped assets: its settings and its ground materials.</summary>
public static class DrivingAssets
{
    public static void Register()
    {
        Resources.Register(Dravik_Settings.ResourcePath, Settings);
        Resources.Register(Dravik_GroundMaterials.ResourcePath, () => new Dravik_GroundMaterials());
    }

    /// <summary>Semi-arcade handling on the keyboard, with the chassis leaning rather than jointed.</summary>
    public static Dravik_Settings Settings() =>
        new() { behaviorType = BehaviorType.SemiArcade, dontUseChassisJoint = true };
}
