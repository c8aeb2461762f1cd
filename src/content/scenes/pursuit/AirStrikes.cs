using System.Numerics;
using Rampline.Content.Scenery.Hazards;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Pursuit;
using Rampline.Game.Track.Hazards;

namespace Rampline.Content.Scenes.Pursuit;

/// <summary>
/// The pursuit's air strikes: the hazard kit's strikes on the player's car, each blast holding a trigger that hurts
/// and throws a player's car caught in it.
/// </summary>
public static class AirStrikes
{
    /// <summary>Radius of a blast's reach, metres.</summary>
    public const float BlastRadius = 5f;

    public static SceneObject Build(Transform parent)
    {
        var strikes = HazardKit.AirStrike(parent, 1);
        var ctrl = strikes.GetComponent<HavaSaldirisiCtrl>()!;
        if (ctrl.meteor is { } kit)
            ctrl.meteor = new Template("PursuitStrike", root => Fill(root, kit));
        return strikes;
    }

    private static void Fill(SceneObject root, Template kit)
    {
        var strike = Copier.Copy(kit.Prototype, root.Transform);
        strike.Name = "Strike";
        if (strike.Transform.Find("Blast") is not { } blast)
            return;
        var reach = new SceneObject("Reach", blast);
        reach.With<SphereCollider>(s =>
            (s.IsTrigger, s.Radius, s.Center) = (true, BlastRadius, new Vector3(0f, 1f, 0f))
        );
        reach.AddComponent<AttackColllideCtrl>();
    }
}
