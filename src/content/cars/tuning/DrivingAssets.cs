using Rampline.Content.Cars.Ground;
using Rampline.Content.Sounds;
using Rampline.Engine.Physics;
using Rampline.Engine.Resources;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Wheels;
using BehaviorType = Rampline.Game.Driving.Settings.Dravik_Settings.BehaviorType;

namespace Rampline.Content.Cars.Tuning;

/// <summary>The car package's shipped assets: its settings with the shared car sounds, and its ground materials.</summary>
public static class DrivingAssets
{
    public static void Register()
    {
        Resources.Register(Dravik_Settings.ResourcePath, Settings);
        Resources.Register(Dravik_GroundMaterials.ResourcePath, Grounds);
    }

    /// <summary>Semi-arcade handling on the keyboard, with the chassis leaning rather than jointed.</summary>
    public static Dravik_Settings Settings()
    {
        var settings = new Dravik_Settings { behaviorType = BehaviorType.SemiArcade, dontUseChassisJoint = true };
        CarClips.Fill(settings);
        return settings;
    }

    /// <summary>Every ground the cars know, found by the physic material its colliders carry; tarmac squeals, the rest slide.</summary>
    public static Dravik_GroundMaterials Grounds()
    {
        var grounds = new Dravik_GroundMaterials { frictions = [] };
        foreach (var g in GroundMaterials.All)
            grounds.frictions.Add(
                new GroundFriction
                {
                    groundMaterial = PhysicsOf(g),
                    forwardStiffness = g.forwardStiffness,
                    sidewaysStiffness = g.sidewaysStiffness,
                    slip = g.slip,
                    // The grounds give rolling resistance against asphalt; the wheels damp 0.25 on asphalt.
                    damp = g.damp * 0.25f,
                    groundSound = CarClips.Of(
                        g == GroundMaterials.Asphalt ? GameSounds.Skid : GameSounds.SkidLooseGround
                    ),
                }
            );
        return grounds;
    }

    /// <summary>The physic material that road and ground colliders of a kind carry.</summary>
    public static PhysicsMaterial PhysicsOf(GroundMaterial ground) => new(ground.Name, ground.Friction);
}
