/*
 * Advances small scenes by frames of chosen length and compares step counts, positions and turns
 * with values worked out by hand. The RunScene callbacks build the bodies and hand them out
 * through captured locals, and Frame or Run then moves time on. A physics step lasts 0.02 s here,
 * so a shorter frame may run no step and show only in the drawn position, while a longer one runs
 * several.
 */
using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Joints;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>Stepping: bounded catching up, drawing between steps, fast bodies held by thin meshes, and joints.</summary>
public sealed class SteppingTests : EngineTest
{
    [Fact]
    public void A_long_frame_catches_up_at_most_eight_steps_and_forgets_the_rest()
    {
        RunScene(_ => Build.Box(new Vector3(0f, 100f, 0f), Vector3.One));
        Frame(0.02f);
        var before = PhysicsWorld.Current.StepCount;
        // One second is worth 50 steps, of which eight are run.
        Frame(1f);
        Assert.Equal(8, PhysicsWorld.Current.StepCount - before);
        Frame(0.02f);
        // Two steps, not the eight that a kept backlog of 42 would bring: the 0.02 s frame is
        // worth one, and no more than about one step's time was carried over.
        Assert.Equal(10, PhysicsWorld.Current.StepCount - before);
    }

    [Fact]
    public void An_interpolated_body_and_its_children_are_drawn_between_their_last_two_steps()
    {
        Body? body = null;
        SceneObject? child = null;
        RunScene(_ =>
        {
            body = Build.Box(Vector3.Zero, Vector3.One);
            body.UseGravity = false;
            body.Interpolate = true;
            body.Velocity = new Vector3(10f, 0f, 0f);
            child = new SceneObject("lamp", body.Transform);
            child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        });
        // This frame runs one step and moves the body 10 m/s * 0.02 s = 0.2 m. The 0.01 s frame
        // after it is too short for another step and only shifts the drawn position.
        Frame(0.02f);
        Frame(0.01f);
        // One step done, half of the next one due: drawn halfway between 0.2 m and the step before.
        var x = body!.Transform.Position.X;
        Assert.Equal(0.2f, x, 3);
        Assert.Equal(0.1f, body.DrawPosition.X, 3);
        Assert.Equal(new Vector3(0.1f, 1f, 0f), child!.Transform.DrawPosition, Near.Within(1e-4f));
        // A teleport is drawn where it lands at once.
        body.Transform.Position = new Vector3(50f, 0f, 0f);
        Assert.Equal(51f, child.Transform.DrawMatrix.Translation.Y + 50f, 3);
        Assert.Equal(50f, body.Transform.DrawPosition.X, 3);
        // Without interpolation there is no separate draw pose, so it reads null.
        body.Interpolate = false;
        Assert.Null(body.Transform.DrawPose);
    }

    /// <summary>
    /// At 400 km/h, about 111 m/s, a body moves some 2.2 m per step. That is more than the box's
    /// height of 0.8 m, so testing for contact only at the end of steps could miss the ground.
    /// </summary>
    [Theory]
    [InlineData("road")]
    [InlineData("wall")]
    public void A_body_at_400_kmh_never_passes_through_a_thin_mesh(string target)
    {
        const float speed = 400f / 3.6f;
        var through = 0;
        for (var i = 0; i < 12; i++)
        {
            Body? box = null;
            RunScene(_ =>
            {
                Build.Ground(400f, 10f);
                Build.Wall(100f, -200f, 200f, 20f, 10f);
                // The start shifts a little on each pass, so the surface is met at a different
                // point within a step and at a different place on the mesh. The wall is at most 70
                // m away, which takes about 0.63 s of the 1.5 s run.
                var at =
                    target == "road"
                        ? new Vector3(i * 0.37f, 3f + i * 0.13f, 0f)
                        : new Vector3(i * 0.5f, 1f, 30f + i * 1.7f);
                box = Build.Box(at, new Vector3(1.8f, 0.8f, 4.2f), mass: 1200f);
                box.Velocity = target == "road" ? new Vector3(0f, -speed, 0f) : new Vector3(0f, 0f, speed);
                box.UseGravity = target == "road";
            });
            Run(1.5f);
            var p = box!.Transform.Position;
            // The limit lies half a metre behind the surface and is tested on the box's centre, so
            // a shallow overlap at the contact is not counted as passing through.
            if (target == "road" ? p.Y < -0.5f : p.Z > 100.5f)
                through++;
            // Ends this pass's runtime so that the next pass builds its scene afresh.
            Runtime.Shutdown();
        }
        Assert.Equal(0, through);
    }

    [Fact]
    public void A_body_jointed_to_the_world_swings_on_its_anchor_and_a_sprung_joint_pulls_back_its_turn()
    {
        Body? pendulum = null;
        Body? door = null;
        RunScene(_ =>
        {
            pendulum = Build.Box(new Vector3(2f, 10f, 0f), new Vector3(0.2f, 0.2f, 0.2f), name: "bob");
            var hinge = pendulum.Object.AddComponent<Joint>();
            // The anchor is relative to the bob: (2, 10, 0) plus (-2, 0, 0) puts the pivot at (0,
            // 10, 0), at the end of a 2 m rod.
            hinge.Anchor = new Vector3(-2f, 0f, 0f);
            // So weak a spring leaves the turn about the anchor practically free, and the bob can
            // swing down.
            hinge.AngularSpring = 1e-6f;

            door = Build.Box(new Vector3(20f, 10f, 0f), new Vector3(1f, 1f, 1f), name: "door");
            door.UseGravity = false;
            var spring = door.Object.AddComponent<Joint>();
            spring.AngularSpring = 40f;
            spring.AngularDamper = 4f;
            door.AngularVelocity = new Vector3(0f, 3f, 0f);
        });
        var farthest = 0f;
        var lowest = float.MaxValue;
        for (var t = 0f; t < 3f; t += 1f / 60f)
        {
            Frame();
            lowest = MathF.Min(lowest, pendulum!.Transform.Position.Y);
            farthest = MathF.Max(
                farthest,
                MathF.Abs(Vector3.Distance(pendulum!.Transform.Position, new(0f, 10f, 0f)) - 2f)
            );
        }
        Assert.True(farthest < 0.05f, $"the rod stretched by {farthest} m");
        // The lowest point of the swing is the pivot's height less the rod: 10 - 2 = 8.
        Assert.InRange(lowest, 7.95f, 8.05f);
        Assert.Equal(new Vector3(20f, 10f, 0f), door!.Transform.Position, Near.Within(0.01f));
        Run(5f);
        // The dot product with the identity is the cosine of half the turn, so 0.999 allows about
        // 5 degrees. The absolute value is taken because a quaternion and its negative are the
        // same rotation.
        var turn = Quaternion.Dot(door.Transform.Rotation, Quaternion.Identity);
        Assert.True(MathF.Abs(turn) > 0.999f, $"the door stayed turned ({door.Transform.EulerAngles})");
    }
}
