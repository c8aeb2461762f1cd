using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Sounds.Hazards;
using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Hazards;
using Rampline.Game.Track.Props;
using static Rampline.Content.Scenery.Hazards.HazardParts;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>
/// The track hazards a map sets out, each with its model, effect and sound, placed on a pose (usually one on
/// the road from <see cref="TrackPose.On"/>), facing along it.
/// </summary>
public static partial class HazardKit
{
    /// <summary>The width of the road the gantries stand over, in metres.</summary>
    public const float RoadWidth = RoadSizes.Half * 2f;

    /// <summary>
    /// How far out from the road's edge the gantries' posts and the roadside machines stand: behind the
    /// barriers, where no car can run into them.
    /// </summary>
    public const float Clear = RoadSizes.Barrier - RoadSizes.Half + 1.2f;

    /// <summary>A spinning saw blade standing in a slot across the road, facing oncoming cars, that knocks them away.</summary>
    public static SceneObject Saw(Transform parent, TrackPose at)
    {
        var saw = Root("Saw", parent, at);
        Model(saw, "Housing", TrapMeshes.SawHousing(5.4f), HazardLooks.Paint).Transform.LocalRotation = Vectors.Euler(
            0f,
            90f,
            0f
        );
        // It spins about its own x, turned to lie along the road: the blade's face is to the cars.
        var blade = Child(saw, "Blade", new Vector3(0f, 0.5f, 0f), new Vector3(0f, 90f, 0f));
        Show(blade, TrapMeshes.SawBlade(2f), HazardLooks.Metal);
        // A box standing where the blade spins: fixed in the world, where the blade's turning cannot fling it.
        blade.With<BoxCollider>(b => b.Size = new Vector3(0.5f, 4.2f, 4.2f));
        Sound(blade, HazardSounds.SawWhine, 0.7f, loop: true, onEnable: true, reach: 90f);
        blade.AddComponent<trapForce>().isSaw = true;
        HazardEffects.Sparks(saw, "SparksLeft", new Vector3(-2.3f, 0.3f, 0f), new Vector3(-30f, -90f, 0f));
        HazardEffects.Sparks(saw, "SparksRight", new Vector3(2.3f, 0.3f, 0f), new Vector3(-30f, 90f, 0f));
        return saw;
    }

    /// <summary>
    /// A hammer turning full circle on a gantry every 3 s, coming down the way the cars go and low across the
    /// middle of the road for half a second of each turn.
    /// </summary>
    public static SceneObject Hammer(Transform parent, TrackPose at, float width = RoadWidth)
    {
        var hammer = Root("Hammer", parent, at);
        Model(hammer, "Gantry", TrapMeshes.SplitGantry(width + 2f * Clear, 10f, 7.6f, 9.6f), HazardLooks.Paint);
        var swing = Child(hammer, "Swing", new Vector3(0f, 9.6f, 0f));
        Show(swing, TrapMeshes.Arm(8.4f, 0.5f), HazardLooks.Paint);
        var head = Child(swing, "Head", new Vector3(0f, -8.4f, 0f));
        Show(head, TrapMeshes.HammerHead(6f, 1.1f), HazardLooks.Metal);
        var solid = Solid<BoxCollider>(hammer, head, b => b.Size = new Vector3(6.4f, 2.2f, 2.2f));
        Sound(solid, HazardSounds.Whoosh, reach: 120f);
        var trap = solid.AddComponent<trapForce>();
        (trap.isHammer, trap.hammerParent) = (true, swing.Transform);
        swing.With<LegacyAnimation>(a => a.Clips.Add(HazardMotions.HammerSwing()));
        return hammer;
    }

    /// <summary>A spiked ball on a long arm swinging across the road.</summary>
    public static SceneObject Pendulum(Transform parent, TrackPose at, float width = RoadWidth)
    {
        var pendulum = Root("Pendulum", parent, at);
        Model(pendulum, "Gantry", TrapMeshes.Gantry(width + 2f * Clear, 11f), HazardLooks.Paint);
        var pivot = Child(pendulum, "Pivot", new Vector3(0f, 10.6f, 0f));
        Show(pivot, TrapMeshes.Arm(8.4f, 0.35f), HazardLooks.Paint);
        pivot.With<LegacyAnimation>(a => a.Clips.Add(HazardMotions.PendulumSwing(50f, 3.2f)));
        var bob = Child(pivot, "Bob", new Vector3(0f, -8.4f, 0f));
        Show(bob, TrapMeshes.SpikedBall(1.3f), HazardLooks.Metal);
        var solid = Solid<SphereCollider>(pendulum, bob, s => s.Radius = 1.4f);
        Sound(solid, HazardSounds.Whoosh, reach: 90f);
        solid.AddComponent<trapForce>();
        return pendulum;
    }

    /// <summary>A bed of spikes, 6 m by 3 m, that stabs up out of the road every 2 s.</summary>
    public static SceneObject Needle(Transform parent, TrackPose at)
    {
        var needle = Root("Needle", parent, at);
        Model(needle, "Plate", TrapMeshes.SpikePlate(6.6f, 3.6f), HazardLooks.Paint);
        var spikes = Child(needle, "Spikes");
        Show(spikes, TrapMeshes.Spikes(6f, 3f, 1.1f), HazardLooks.Metal);
        spikes.With<Animator>(a => a.Controller = HazardMotions.SpikeStab(1.3f));
        var solid = Solid<BoxCollider>(
            needle,
            spikes,
            b =>
            {
                b.Size = new Vector3(6f, 1.1f, 3f);
                b.Center = new Vector3(0f, 0.55f, 0f);
            }
        );
        // The solid strikes and sounds by itself, on a clock of its own that keeps time with the spikes'.
        solid.With<Animator>(a => a.Controller = HazardMotions.Beat("Stab", HazardMotions.SpikeCycle));
        Sound(solid, HazardSounds.Spikes, reach: 80f);
        solid.AddComponent<trapForce>().isNeddle = true;
        return needle;
    }

    /// <summary>
    /// A mallet on an arm from a post behind the barrier that slaps out across the first lane every 2.4 s.
    /// </summary>
    public static SceneObject HandHammer(Transform parent, TrackPose at, float width = RoadWidth)
    {
        const float reach = 6.5f,
            pivot = 3.4f;
        var hand = Root("HandHammer", parent, at);
        var side = -width / 2f - Clear;
        Model(hand, "Post", TrapMeshes.Post(pivot + 0.3f), HazardLooks.Paint, new Vector3(side, 0f, 0f));
        var arm = Child(hand, "Arm", new Vector3(side, pivot, 0f));
        Show(arm, TrapMeshes.MalletArm(reach), HazardLooks.Paint);
        arm.With<Animator>(a => a.Controller = HazardMotions.MalletSlap(90f));
        var head = Child(arm, "Head", new Vector3(0f, 1.2f - pivot, reach));
        Model(
            head,
            "Hanger",
            TrapMeshes.Arm(pivot - 1.2f - 0.85f, 0.25f),
            HazardLooks.Paint,
            new Vector3(0f, pivot - 1.2f, 0f)
        );
        Show(head, TrapMeshes.MalletHead(0.9f, 1.7f), HazardLooks.Paint);
        var solid = Solid<BoxCollider>(hand, head, b => b.Size = new Vector3(1.8f, 1.7f, 1.8f));
        // The solid strikes and sounds by itself, on a clock of its own that keeps time with the arm's.
        solid.With<Animator>(a => a.Controller = HazardMotions.Beat("Slap", HazardMotions.MalletCycle));
        Sound(solid, HazardSounds.Smack, reach: 80f);
        solid.AddComponent<trapForce>().isHandHammer = true;
        return hand;
    }

    /// <summary>
    /// A glowing pad <paramref name="length"/> metres long across the road that gives whatever crosses it a
    /// push along the road, with a zap.
    /// </summary>
    public static SceneObject ForcePad(Transform parent, TrackPose at, float length)
    {
        // The pad pushes along its own down, so it is turned until its down points along the road; its plate and
        // trigger are turned back flat onto the road.
        var pad = new SceneObject("ForcePad", parent);
        pad.Transform.SetPositionAndRotation(
            at.Position,
            Facing(at) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f)
        );
        var plate = Child(pad, "Plate");
        plate.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        Show(plate, BlastMeshes.ForcePad(10f, length), [HazardLooks.Paint, HazardLooks.Glow]);
        pad.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(10f, length, 2.5f);
            b.Center = new Vector3(0f, 0f, 1.25f);
        });
        pad.AddComponent<fiydirma>();
        Sound(pad, HazardSounds.Zap, reach: 70f);
        pad.AddComponent<circleCtrl>();
        return pad;
    }

    private static SceneObject Root(string name, Transform parent, TrackPose at)
    {
        var root = new SceneObject(name, parent);
        root.Transform.SetPositionAndRotation(at.Position, Facing(at));
        return root;
    }

    private static Quaternion Facing(TrackPose at) => at.Rotation == default ? Quaternion.Identity : at.Rotation;
}
