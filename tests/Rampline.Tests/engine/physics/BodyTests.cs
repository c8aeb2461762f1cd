/*
 * Every test here captures bodies in locals that the RunScene callback fills, advances time with
 * Run or Frame, and then reads positions, velocities and mass data back. The locals start as null,
 * so RunScene has to come first. Gravity is switched off where a fall would disturb the number
 * under test. Expected values are worked out by hand from the sizes, masses and speeds in each
 * scene, with ranges where contact leaves some slack.
 */
using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>Bodies: resting, mass found from colliders, kinematic pushes, drag, the spin cap and layers.</summary>
public sealed class BodyTests : EngineTest
{
    [Fact]
    public void A_box_falls_onto_mesh_ground_and_rests_on_it()
    {
        Body? box = null;
        RunScene(_ =>
        {
            Build.Ground();
            box = Build.Box(new Vector3(0.3f, 3f, 0.2f), Vector3.One);
        });
        Run(3f);
        Assert.InRange(box!.Transform.Position.Y, 0.45f, 0.52f);
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
    }

    [Fact]
    public void Centre_of_mass_and_inertia_come_from_the_colliders_until_set()
    {
        Body? body = null;
        RunScene(_ =>
        {
            // The mass of 12 is spread over both boxes, 6 each as their sizes are equal. The
            // centre then lies at z 1.5, and inertia about x is 2 × (1 + 6 × 2.25) = 29.
            body = Build.Box(new Vector3(0f, 10f, 0f), new Vector3(2f, 1f, 1f), mass: 12f);
            // Without this the body would fall during the frames, and the world centres checked at
            // y 10 and y 9 would be off.
            body.UseGravity = false;
            var second = new SceneObject("second", body.Transform);
            second.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
            second.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 1f);
        });
        Frame();
        // Two equal boxes: the centre lies halfway; a box's own inertia plus the parallel-axis share.
        Assert.Equal(1.5f, body!.CenterOfMass.Z, 3);
        var own = 6f / 12f * (1f + 1f);
        Assert.Equal(2f * (own + 6f * 1.5f * 1.5f), body.InertiaTensor.X, 1);
        Assert.Equal(new Vector3(0f, 10f, 1.5f), body.WorldCenterOfMass);

        // Set values replace the ones found from the colliders and must survive the next frame: an
        // offset of -1 from a body at y 10 gives a world centre at y 9.
        body.CenterOfMass = new Vector3(0f, -1f, 0f);
        body.InertiaTensor = new Vector3(5f, 6f, 7f);
        Frame();
        Assert.Equal(new Vector3(0f, 9f, 0f), body.WorldCenterOfMass);
        Assert.Equal(new Vector3(5f, 6f, 7f), body.InertiaTensor);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0f);
    }

    [Fact]
    public void A_kinematic_body_moved_each_step_pushes_a_dynamic_box_aside()
    {
        Body? pusher = null;
        Body? box = null;
        RunScene(_ =>
        {
            Build.Ground();
            // The pusher's underside hangs 0.1 m above the ground, so only the box in front of it
            // is in its way.
            pusher = Build.Box(new Vector3(0f, 0.6f, -3f), new Vector3(2f, 1f, 1f), mass: 100f, name: "pusher");
            pusher.IsKinematic = true;
            box = Build.Box(new Vector3(0f, 0.5f, 0f), Vector3.One);
            pusher.Object.AddComponent<Conveyor>().Body = pusher;
        });
        Run(2f);
        // Two seconds at 2 m/s take the pusher from z -3 to about 1. Its front face is then near
        // 1.5, so the box's centre must be near 2 or beyond.
        Assert.InRange(pusher!.Transform.Position.Z, 0.9f, 1.1f);
        Assert.True(box!.Transform.Position.Z > 1.8f, $"box at {box.Transform.Position}");
        Assert.Equal(0.6f, pusher.Transform.Position.Y, 3);
    }

    private sealed class Conveyor : Component
    {
        /// <summary>
        /// Has to be assigned right after the component is added, because each physics step reads
        /// it unchecked.
        /// </summary>
        public Body Body = null!;

        protected override void OnPhysicsStep() =>
            Body.MovePosition(Body.Transform.Position + new Vector3(0f, 0f, 2f * Clock.PhysicsStep));
    }

    [Fact]
    public void Drag_takes_its_share_each_step_and_spin_is_held_to_its_cap()
    {
        Body? body = null;
        RunScene(_ =>
        {
            body = Build.Box(new Vector3(0f, 50f, 0f), Vector3.One);
            body.UseGravity = false;
            body.Drag = 0.5f;
            body.AngularDrag = 0f;
            body.MaxAngularVelocity = 3f;
            body.Velocity = new Vector3(10f, 0f, 0f);
            body.AngularVelocity = new Vector3(0f, 20f, 0f);
        });
        Run(1f, Clock.PhysicsStep);
        // The exponent is the number of steps in one second, so it holds for a step of 0.02 s.
        // Each step keeps 1 - 0.5 × 0.02 = 0.99 of the speed, which leaves about 6.05 of the 10
        // m/s.
        Assert.Equal(10f * MathF.Pow(1f - 0.5f * Clock.PhysicsStep, 50), body!.Velocity.X, 2);
        Assert.Equal(3f, body.AngularVelocity.Length(), 3);
    }

    [Fact]
    public void Layers_the_matrix_keeps_apart_pass_through_each_other()
    {
        Body? ghost = null;
        Body? solid = null;
        RunScene(_ =>
        {
            var ground = Build.Ground();
            ground.Object.Layer = 3;
            ghost = Build.Box(new Vector3(-2f, 2f, 0f), Vector3.One, name: "ghost");
            ghost.Object.Layer = 5;
            solid = Build.Box(new Vector3(2f, 2f, 0f), Vector3.One, name: "solid");
            // Called with (3, 5) and queried below as (5, 3), so the rule must hold in both
            // directions. Layer 3's mask then has every bit set except bit 5.
            PhysicsWorld.Current.Layers.IgnoreCollision(3, 5);
        });
        Run(1.5f);
        Assert.True(ghost!.Transform.Position.Y < -2f);
        Assert.InRange(solid!.Transform.Position.Y, 0.45f, 0.52f);
        Assert.False(PhysicsWorld.Current.Layers.Collide(5, 3));
        Assert.Equal(~(1 << 5), PhysicsWorld.Current.Layers.MaskFor(3));
    }

    [Fact]
    public void The_same_scene_plays_out_the_same_twice()
    {
        Vector3 Play()
        {
            var boxes = new List<Body>();
            RunScene(_ =>
            {
                Build.Ground();
                // Each box starts 0.1 m above the one below and is shifted a little in x and z, so
                // the tower leans and its fall involves many contacts.
                for (var i = 0; i < 6; i++)
                    boxes.Add(Build.Box(new Vector3(0.1f * i, 1f + 1.1f * i, 0.05f * i), Vector3.One));
            });
            Run(3f);
            var sum = boxes.Aggregate(Vector3.Zero, (s, b) => s + b.Transform.Position);
            // The first world must be gone before the second call builds its own, or the two runs
            // would not start from the same state.
            Runtime.Shutdown();
            return sum;
        }
        // There is no tolerance: the summed positions of both runs must be equal to the last bit.
        Assert.Equal(Play(), Play());
    }
}
