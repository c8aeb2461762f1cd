using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Sounds.Hazards;
using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Props;
using static Rampline.Content.Scenery.Hazards.HazardParts;

namespace Rampline.Content.Scenery.Trackside;

public static partial class TrackPropKit
{
    /// <summary>How far before the sledgehammer its trigger lies, in metres: a car at speed finds it already past.</summary>
    public const float SledgehammerLead = 20f;

    /// <summary>
    /// A big ball that rolls across the road between two bumpers, bouncing off them and off whatever it meets,
    /// <paramref name="width"/> metres between the bumpers.
    /// </summary>
    public static SceneObject Ball(Transform parent, TrackPose at, float width = HazardKit.RoadWidth + 2.6f)
    {
        var court = Root("Ball", parent, at);
        const float radius = 1.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            var bumper = Model(
                court,
                side < 0f ? "BumperLeft" : "BumperRight",
                PropMeshes.Bumper(3f),
                HazardLooks.Paint,
                new Vector3(side * (width / 2f + 0.7f), 0f, 0f)
            );
            bumper.With<CapsuleCollider>(c =>
            {
                c.Radius = 0.7f;
                c.Height = 3f;
                c.Center = new Vector3(0f, 1.5f, 0f);
            });
            // Held still by the game, so the ball always meets it as a body and bounces.
            Moved(bumper);
            // The thump: a ring round the bumper that sounds as the ball comes into it.
            var thump = Child(
                court,
                bumper.Name + "Thump",
                new Vector3(side * (width / 2f - radius * 0.6f), radius, 0f)
            );
            thump.With<SphereCollider>(s =>
            {
                s.IsTrigger = true;
                s.Radius = 0.6f;
            });
            Sound(thump, HazardSounds.Bounce, reach: 70f);
            thump.AddComponent<circleCtrl>();
        }
        var ball = Child(court, "BigBall", new Vector3(0f, radius + 0.05f, 0f));
        Show(ball, PropMeshes.Ball(radius), HazardLooks.Paint);
        ball.With<SphereCollider>(s => s.Radius = radius);
        // It travels as it is told, not as it is hit: heavy, no gravity, and only across.
        ball.With<Body>(b =>
        {
            b.Mass = 600f;
            b.UseGravity = false;
            b.Drag = 20f;
            b.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation;
        });
        var roll = ball.AddComponent<Ball>();
        (roll.direction, roll.speed) = (Vector3.UnitX, 6f);
        return court;
    }

    /// <summary>A sledgehammer on a gantry over the road that smashes down when something passes under its trigger.</summary>
    public static SceneObject Sledgehammer(Transform parent, TrackPose at, float width = HazardKit.RoadWidth)
    {
        var sledge = Root("Sledgehammer", parent, at);
        Model(sledge, "Gantry", TrapMeshes.Gantry(width + 2f * HazardKit.Clear, 10f), HazardLooks.Paint);
        var balyoz = Child(sledge, "Balyoz", new Vector3(0f, 9.6f, 0f));
        Show(balyoz, TrapMeshes.Arm(8.2f, 0.7f), HazardLooks.Paint);
        var head = Child(balyoz, "Head", new Vector3(0f, -8.4f, 0f), new Vector3(0f, 90f, 0f));
        Show(head, TrapMeshes.HammerHead(4.5f, 1.2f), HazardLooks.Metal);
        Solid<BoxCollider>(sledge, head, b => b.Size = new Vector3(4.9f, 2.4f, 2.4f));
        var dust = HazardEffects.Blast(head, "Dust", new Vector3(0f, -1.2f, 0f), 3f, 61);
        Sound(dust, HazardSounds.Slam, onEnable: true, reach: 120f);
        dust.SetActive(false);
        balyoz.With<Animator>(a => a.Controller = HazardMotions.Sledgehammer("Head/Dust"));
        var trigger = Child(sledge, "Trigger", new Vector3(0f, 0f, -SledgehammerLead));
        trigger.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(width, 4f, 2f);
            b.Center = new Vector3(0f, 2f, 0f);
        });
        trigger.AddComponent<upTheSkyControl>().balyoz = balyoz;
        return sledge;
    }

    /// <summary>Loose things a car knocks over: a row of cones, crates and barrels, with a clatter.</summary>
    public static SceneObject Clutter(Transform parent, TrackPose at)
    {
        var clutter = Root("Clutter", parent, at);
        var cone = PropMeshes.Cone();
        var coneLooks = new[] { HazardLooks.Paint };
        for (var k = 0; k < 5; k++)
        {
            var c = Loose(clutter, "Cone" + (k + 1), cone, new Vector3(-4f + k * 2f, 0f, 0f), 6f);
            c.With<BoxCollider>(b =>
            {
                b.Size = new Vector3(0.5f, 0.8f, 0.5f);
                b.Center = new Vector3(0f, 0.4f, 0f);
            });
            c.AddComponent<conMatChance>().mats = coneLooks;
        }
        var crate = PropMeshes.Crate(1.1f);
        foreach (var (x, z, y) in new[] { (-2.5f, 4f, 0.55f), (-1.3f, 4.3f, 0.55f), (-1.9f, 4.15f, 1.65f) })
            Loose(clutter, "Crate", crate, new Vector3(x, y, z), 40f)
                .With<BoxCollider>(b => b.Size = new Vector3(1.1f, 1.1f, 1.1f));
        var barrel = PropMeshes.Barrel(1.3f, 0.45f);
        foreach (var x in new[] { 1.8f, 2.8f, 2.3f })
            Loose(clutter, "Barrel", barrel, new Vector3(x, 0.65f, x > 2.5f ? 4.6f : 3.8f), 30f)
                .With<CapsuleCollider>(c =>
                {
                    c.Radius = 0.45f;
                    c.Height = 1.3f;
                });
        return clutter;
    }

    private static SceneObject Loose(SceneObject parent, string name, Mesh mesh, Vector3 at, float mass)
    {
        var thing = Model(parent, name, mesh, HazardLooks.Paint, at);
        thing.With<Body>(b => b.Mass = mass);
        Sound(thing, HazardSounds.Clatter, 0.8f, reach: 60f);
        thing.AddComponent<colliderObjCtrl>();
        return thing;
    }
}
