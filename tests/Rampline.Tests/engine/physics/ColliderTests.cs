/*
 * Colliders are tested through the bodies that rest or slide on them: each shape's resting height,
 * ground that is moved under a box, and a row of separate mesh tiles crossed at speed. The scenes
 * come from Build or are put together in the callback, and the results are read after a run or
 * frame by frame. Heights are those of the object's position, not of its lowest point.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>Each shape comes to rest where its size says, and moving a mesh moves the ground with it.</summary>
public sealed class ColliderTests : EngineTest
{
    /// <summary>
    /// The number is the distance from the object's position down to its lowest point: half the
    /// box's edge, the radius of the sphere and the lying capsule, half the standing capsule's
    /// length, and the depth of the hull's base.
    /// </summary>
    public static TheoryData<string, float> Shapes =>
        new()
        {
            { "box", 0.5f },
            { "sphere", 0.4f },
            { "capsule lying", 0.3f },
            { "capsule standing", 1f },
            { "hull", 0.25f },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_dropped_on_the_ground_rests_at_its_own_height(string shape, float restingY)
    {
        Body? body = null;
        RunScene(_ =>
        {
            Build.Ground();
            var obj = new SceneObject(shape);
            obj.Transform.Position = new Vector3(0.2f, 2f, 0.1f);
            switch (shape)
            {
                case "box":
                    obj.AddComponent<BoxCollider>().Size = Vector3.One;
                    break;
                case "sphere":
                    obj.AddComponent<SphereCollider>().Radius = 0.4f;
                    break;
                case "capsule lying":
                    var lying = obj.AddComponent<CapsuleCollider>();
                    lying.Radius = 0.3f;
                    lying.Axis = CapsuleAxis.X;
                    break;
                case "capsule standing":
                    obj.AddComponent<CapsuleCollider>().Radius = 0.3f;
                    break;
                // Any name without a case of its own ends up here, so a new row in Shapes also
                // needs a new case.
                default:
                    // A flat square-based pyramid: its wide base keeps it standing.
                    obj.AddComponent<ConvexHullCollider>().Points =
                    [
                        new(-1f, -0.25f, -1f),
                        new(1f, -0.25f, -1f),
                        new(1f, -0.25f, 1f),
                        new(-1f, -0.25f, 1f),
                        new(0f, 0.25f, 0f),
                    ];
                    break;
            }
            body = obj.AddComponent<Body>();
            // A capsule balanced on its round end would topple, so its rotation is locked to keep
            // it upright.
            if (shape == "capsule standing")
                body.Constraints = BodyConstraints.FreezeRotation;
        });
        Run(4f);
        Assert.InRange(body!.Transform.Position.Y, restingY - 0.03f, restingY + 0.02f);
        // A lying capsule may roll on; nothing may bounce or sink.
        Assert.True(MathF.Abs(body.Velocity.Y) < 0.02f, $"{shape} still moving at {body.Velocity}");
        if (shape != "capsule lying")
            Assert.True(body.Velocity.Length() < 0.05f, $"{shape} still moving at {body.Velocity}");
    }

    [Fact]
    public void Moving_a_mesh_collider_moves_the_ground_that_bodies_stand_on()
    {
        MeshCollider? ground = null;
        Body? box = null;
        RunScene(_ =>
        {
            ground = Build.Ground(20f, 5f);
            box = Build.Box(new Vector3(0f, 0.5f, 0f), Vector3.One);
        });
        Run(0.5f);
        ground!.Transform.Position = new Vector3(0f, -2f, 0f);
        Run(1.5f);
        // The box follows the ground down by 2 m, from a centre at y 0.5 to one at y -1.5.
        Assert.InRange(box!.Transform.Position.Y, -1.55f, -1.48f);
        // A 20 m square in 5 m cells has 16 cells, hence 32 triangles. A higher count would mean
        // the mesh's old place was kept beside the new one.
        Assert.True(PhysicsWorld.Current.MeshTriangleCount == 32);
    }

    [Fact]
    public void Welded_mesh_seams_between_colliders_do_not_snag_a_sliding_box()
    {
        Body? box = null;
        RunScene(_ =>
        {
            // Forty 5 m squares side by side, each its own collider, under a box sliding at 20 m/s.
            var ice = new PhysicsMaterial("ice", 0f);
            for (var i = 0; i < 40; i++)
            {
                var tile = Build.Ground(5f, 5f, name: $"tile{i}");
                // The tiles meet at z 2.5, 7.5 and so on. In four seconds at 20 m/s the box covers
                // about 80 m and crosses some 16 seams.
                tile.Transform.Position = new Vector3(0f, 0f, i * 5f);
                tile.Material = ice;
            }
            box = Build.Box(new Vector3(0f, 0.5f, 0f), new Vector3(1f, 1f, 1f), mass: 50f);
            // Both sides of the contact get the frictionless material, so a loss of speed points
            // to a seam and not to rubbing.
            box.Object.GetComponent<BoxCollider>()!.Material = ice;
            box.Velocity = new Vector3(0f, 0f, 20f);
        });
        var lowest = float.MaxValue;
        for (var t = 0f; t < 4f; t += 1f / 60f)
        {
            Frame();
            // The lowest speed of all frames is kept, so a short dip at one seam is not missed.
            lowest = MathF.Min(lowest, box!.Velocity.Z);
        }
        Assert.True(lowest > 19.5f, $"slowed to {lowest} m/s at a seam");
        // Angles wrap at 360: a tilt of -0.5 degrees reads as 359.5, so values near either end
        // count as level.
        Assert.True(MathF.Abs(box!.Transform.EulerAngles.X - 360f) < 1f || box.Transform.EulerAngles.X < 1f);
    }
}
