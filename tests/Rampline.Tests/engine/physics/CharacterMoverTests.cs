/*
 * A Walker component turns a heading and a speed into one CharacterMover.Move call per frame, and
 * the mover's grounded state from the last move decides the next frame's downward speed. The tests
 * place blocks, walls or ramps in its way and check where it ends up. Heading and Speed may be
 * changed between runs. Distances follow from speed times time, less whatever the obstacle takes.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Characters;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>A capsule walking each frame with gravity: on flat ground, up steps, into walls and onto slopes.</summary>
public sealed class CharacterMoverTests : EngineTest
{
    /// <summary>Walks along a direction at a speed, falling when in the air.</summary>
    private sealed class Walker : Component
    {
        public Vector3 Heading = Vector3.UnitZ;
        public float Speed = 4f;
        public float Fall;
        public CharacterMover Mover = null!;

        /// <summary>
        /// Needs the mover on the same object, which is why Make adds CharacterMover before Walker.
        /// </summary>
        protected override void OnCreate() => Mover = GetComponent<CharacterMover>()!;

        protected override void OnFrame()
        {
            var dt = Clock.DeltaTime;
            // On the ground a steady 1 m/s downward keeps pressing the capsule onto the floor, so
            // it stays grounded over level ground and steps. In the air the speed builds up from
            // there: at 1/60 s per frame, -1 becomes about -1.16.
            Fall = Mover.IsGrounded ? -1f : Fall - 9.81f * dt;
            Mover.Move((Heading * Speed + new Vector3(0f, Fall, 0f)) * dt);
        }
    }

    private static Walker Make(Vector3 at)
    {
        var obj = new SceneObject("walker");
        obj.Transform.Position = at;
        obj.AddComponent<CharacterMover>();
        return obj.AddComponent<Walker>();
    }

    private static BoxCollider Block(Vector3 center, Vector3 size)
    {
        var obj = new SceneObject("block");
        obj.Transform.Position = center;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    [Fact]
    public void It_falls_onto_the_ground_stands_there_and_walks_level()
    {
        Walker? w = null;
        RunScene(_ =>
        {
            Build.Ground();
            w = Make(new Vector3(0f, 2f, 0f));
            w.Speed = 0f;
        });
        Run(1.5f);
        Assert.True(w!.Mover.IsGrounded);
        Assert.InRange(w.Transform.Position.Y, 0f, 0.03f);
        w.Speed = 4f;
        Run(2f);
        Assert.True(w.Mover.IsGrounded);
        // Two seconds at 4 m/s make 8 m, counted from z 0 because the speed was zero during the
        // fall.
        Assert.InRange(w.Transform.Position.Z, 7.8f, 8.1f);
        Assert.InRange(w.Transform.Position.Y, 0f, 0.03f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.5f, false)]
    public void It_climbs_a_step_no_higher_than_its_step_offset(float rise, bool climbs)
    {
        Walker? w = null;
        RunScene(_ =>
        {
            Build.Ground();
            // Centred at half its height, the block stands on the ground with its top at y = rise.
            // It spans z 4 to 12.
            Block(new Vector3(0f, rise / 2f, 8f), new Vector3(10f, rise, 8f));
            w = Make(new Vector3(0f, 0.01f, 0f));
        });
        Run(3f);
        var p = w!.Transform.Position;
        if (climbs)
        {
            Assert.InRange(p.Y, rise - 0.01f, rise + 0.04f);
            Assert.True(p.Z > 6f, $"stopped at z {p.Z}");
            Assert.True(w.Mover.IsGrounded);
        }
        else
        {
            Assert.InRange(p.Y, 0f, 0.03f);
            // The block's front face is at z 4, so the capsule's centre is held 0.5 to 0.6 m short
            // of it.
            Assert.InRange(p.Z, 3.4f, 3.5f);
            // Other flags may be set at the same time, so only the Sides bit is tested.
            Assert.True((w.Mover.CollisionFlags & MoveFlags.Sides) != 0);
        }
    }

    [Fact]
    public void It_runs_up_a_stair_and_enters_a_trigger_at_the_top()
    {
        Walker? w = null;
        var entered = 0;
        RunScene(_ =>
        {
            Build.Ground();
            // Six steps, each 0.2 m higher and 0.4 m further on. The first top is at y 0.2, the
            // last at y 1.2, ending at z 6.2 where the landing below begins at the same height.
            for (var i = 0; i < 6; i++)
                Block(new Vector3(0f, 0.1f + 0.2f * i, 4f + 0.4f * i), new Vector3(3f, 0.2f, 0.4f));
            Block(new Vector3(0f, 1.1f, 10.2f), new Vector3(3f, 0.2f, 8f));
            // The zone spans z 8.5 to 9.5 and starts 0.05 m above the landing, so it can only be
            // entered by a walker that has climbed the whole stair.
            var zone = Block(new Vector3(0f, 2f, 9f), new Vector3(3f, 1.5f, 1f));
            zone.IsTrigger = true;
            zone.Object.AddComponent<Counter>().Entered = () => entered++;
            w = Make(new Vector3(0f, 0.01f, 0f));
        });
        Run(3f);
        Assert.True(w!.Transform.Position.Y > 1.19f && w.Transform.Position.Y < 1.24f, $"at {w.Transform.Position}");
        Assert.True(w.Transform.Position.Z > 9f);
        Assert.Equal(1, entered);
    }

    private sealed class Counter : Component
    {
        /// <summary>
        /// Starts as an empty action, so a trigger report that comes before a test assigns its own
        /// does nothing.
        /// </summary>
        public Action Entered = () => { };

        protected override void OnTriggerEnter(Collider other) => Entered();
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into_at_an_angle()
    {
        Walker? w = null;
        RunScene(_ =>
        {
            Build.Ground();
            Build.Wall(5f);
            w = Make(new Vector3(0f, 0.01f, 0f));
            // Normalised, the diagonal gives about 2.83 m/s along x. Over three seconds that is
            // some 8.5 m if the wall takes only the z part, well above the 5 m asked for.
            w.Heading = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        });
        Run(3f);
        var p = w!.Transform.Position;
        Assert.InRange(p.Z, 4.4f, 4.5f);
        Assert.True(p.X > 5f, $"stuck at x {p.X}");
        Assert.True(w.Mover.IsGrounded);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_a_slope_within_its_limit_and_not_up_a_steeper_one(float degrees, bool walksUp)
    {
        Walker? w = null;
        RunScene(_ =>
        {
            Build.Ground();
            // A ramp rising along +z from z = 2.
            var tilt = Vectors.Euler(-degrees, 0f, 0f);
            var ramp = Build.Ground(20f, 5f, tilt, "ramp");
            var half = 10f;
            // The ramp turns about its centre, so the centre is moved half a length up the slope
            // to bring the lower edge to y 0, z 2. At 30 degrees the centre lands at y 5, z 10.66.
            ramp.Transform.Position = new Vector3(
                0f,
                MathF.Sin(degrees * Mathx.Deg2Rad) * half,
                2f + MathF.Cos(degrees * Mathx.Deg2Rad) * half
            );
            w = Make(new Vector3(0f, 0.01f, 0f));
            w.Speed = 3f;
        });
        Run(3f);
        var p = w!.Transform.Position;
        if (walksUp)
        {
            Assert.True(p.Y > 1.5f, $"only reached y {p.Y}");
            Assert.True(w.Mover.IsGrounded);
        }
        else
            Assert.True(p.Y < 0.5f, $"climbed to y {p.Y}");
    }
}
