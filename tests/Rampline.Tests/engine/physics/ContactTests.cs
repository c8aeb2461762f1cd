/*
 * Listener components write contact and trigger callbacks into one list shared by the scene's
 * objects, as lines of the form "car begin ground", and the tests compare those lines, their
 * number and at times their order. TwoPartBody supplies a body with two child colliders, which
 * shows whether reports are merged per body or repeated per collider. Where more than the names
 * matters, the Contact objects kept by a Listener are examined too. Bodies are often moved by
 * setting their position, followed by a short run so that physics can notice.
 */
using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>Contacts and triggers reach the collider's object and its body's object, once per pair of bodies.</summary>
public sealed class ContactTests : EngineTest
{
    /// <summary>Writes every report it receives to a shared list, tagged with its object's name.</summary>
    private sealed class Listener : Component
    {
        /// <summary>
        /// Must be set before the first report arrives, as the callbacks use it unchecked. Sharing
        /// one list keeps the order of reports across objects.
        /// </summary>
        public List<string> Log = null!;
        public List<Contact> Contacts = [];

        protected override void OnContactBegin(Contact c)
        {
            // The receiver's own name comes first and the other side's second, so one touch gives
            // mirrored lines on its two sides.
            Log.Add($"{Name} begin {c.Other.Name}");
            Contacts.Add(c);
        }

        protected override void OnContactEnd(Contact c) => Log.Add($"{Name} end {c.Other.Name}");

        protected override void OnTriggerEnter(Collider other) => Log.Add($"{Name} enter {other.Name}");

        protected override void OnTriggerExit(Collider other) => Log.Add($"{Name} exit {other.Name}");
    }

    /// <summary>A body whose two boxes sit on child objects, listening on the body and on each child.</summary>
    private static Body TwoPartBody(Vector3 at, List<string> log, out Listener top)
    {
        var obj = new SceneObject("car");
        obj.Transform.Position = at;
        top = obj.AddComponent<Listener>();
        top.Log = log;
        // The boxes are 1 m wide at x -0.6 and 0.6, leaving a 0.2 m gap between them. Their
        // undersides lie 0.25 m below the body's position.
        foreach (var (name, x) in new[] { ("left", -0.6f), ("right", 0.6f) })
        {
            var part = new SceneObject(name, obj.Transform);
            part.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            part.AddComponent<BoxCollider>().Size = new Vector3(1f, 0.5f, 1f);
            part.AddComponent<Listener>().Log = log;
        }
        var body = obj.AddComponent<Body>();
        body.Mass = 100f;
        return body;
    }

    [Fact]
    public void A_two_part_body_landing_reports_one_begin_to_its_body_and_the_touching_part()
    {
        var log = new List<string>();
        Listener? top = null;
        RunScene(_ =>
        {
            Build.Ground().Object.AddComponent<Listener>().Log = log;
            TwoPartBody(new Vector3(0f, 3f, 0f), log, out top);
        });
        Run(2f);
        Assert.Single(log, l => l.StartsWith("car begin"));
        Assert.Single(log, l => l.StartsWith("ground begin"));
        // The third line is the begin of whichever child part touched. Which of the two it is
        // stays open, since a level landing could favour either.
        Assert.Equal(3, log.Count);
        Assert.DoesNotContain(log, l => l.Contains(" end "));
        // It fell about 2.75 m: the report carries the speed of the impact, not the sweep's slowed one.
        var c = Assert.Single(top!.Contacts);
        // Falling 2.75 m gives √(2 × 9.81 × 2.75), about 7.3 m/s, so the range brackets the full
        // speed of the fall.
        Assert.InRange(c.RelativeVelocity.Length(), 6.8f, 7.8f);
        Assert.True(c.Normal.Y > 0.99f, $"normal {c.Normal}");
        Assert.Equal("ground", c.Other.Name);
    }

    [Fact]
    public void A_lasting_touch_keeps_its_arrays_and_leaves_the_reported_points_as_they_were()
    {
        var log = new List<string>();
        Listener? top = null;
        Body? body = null;
        RunScene(_ =>
        {
            Build.Ground();
            body = TwoPartBody(new Vector3(0f, 0.5f, 0f), log, out top);
        });
        Run(1f);
        var begun = Assert.Single(top!.Contacts);
        // A copy is needed here: if later steps wrote new points into the reported contact,
        // comparing it with itself would not show it.
        var reported = begun.AllPoints.ToArray();
        // Sliding, the touch goes on at new points every step.
        body!.Velocity = new Vector3(4f, 0f, 0f);
        // The first moments of sliding are left out of the measurement, so one-off allocations at
        // the start do not count.
        Run(0.2f);
        // This counter only grows, whatever the garbage collector does meanwhile, and it covers
        // this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.5f);
        // Taken before the asserts, whose own delegates and strings would otherwise be counted.
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(body.Transform.Position.X > 0.5f, "did not slide");
        Assert.DoesNotContain(log, l => l.Contains(" end "));
        Assert.Equal(reported, begun.AllPoints);
        // New arrays every step came to some 10 kB over these 90 steps.
        Assert.True(made < 2048, $"{made} bytes in 30 frames of touching");
    }

    [Fact]
    public void Lifting_a_body_off_the_ground_reports_the_end_to_both_sides()
    {
        var log = new List<string>();
        Body? body = null;
        RunScene(_ =>
        {
            Build.Ground().Object.AddComponent<Listener>().Log = log;
            body = TwoPartBody(new Vector3(0f, 0.3f, 0f), log, out var _);
        });
        Run(1f);
        // Drops the begin lines of the landing, so that only what follows the lift is counted.
        log.Clear();
        body!.Transform.Position = new Vector3(0f, 5f, 0f);
        body.Velocity = Vector3.Zero;
        // In 0.1 s from rest the body falls only about 5 cm, so no second landing can add lines.
        Run(0.1f);
        Assert.Contains("car end ground", log);
        // The ground may name the body or the touching part as the other side, so both part names
        // are mapped to "car" before comparing.
        Assert.Contains("ground end car", log.Select(l => l.Replace("left", "car").Replace("right", "car")));
        // One end each for the ground, the body and the part that had been touching.
        Assert.Equal(3, log.Count(l => l.Contains(" end ")));
    }

    /// <summary>
    /// A car on its roof touches the mesh ground once, whether it lands sliding or is pushed along while lying
    /// there, stays touching while it slides (the library drops its points every step then), and ends once when
    /// it is lifted away. The begin carries the speed of the landing.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, false)]
    [InlineData(0.2f, 12f, false)]
    [InlineData(0.01f, 2f, true)]
    [InlineData(0.01f, 6f, true)]
    public void A_car_sliding_on_its_roof_stays_in_contact_until_it_leaves(float drop, float speed, bool pushed)
    {
        var log = new List<string>();
        TestCar? car = null;
        Listener? listener = null;
        RunScene(_ =>
        {
            Build.Ground();
            // Half a turn about z puts the car upside down while its length still runs along z,
            // the direction of the slide.
            var roof = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
            // At a height of 1.3 the roof is taken to meet the ground, which makes drop the free
            // fall that sets the landing speed below.
            car = TestCar.Make(new Vector3(0f, 1.3f + drop, 0f), roof);
            listener = car.Body.Object.AddComponent<Listener>();
            listener.Log = log;
        });
        var slide = new Vector3(0f, 0f, speed);
        // Unpushed rows already have their speed when they land. Pushed rows land without it and
        // are set sliding once they lie on the roof.
        if (!pushed)
            car!.Body.Velocity = slide;
        Run(0.5f);
        Assert.Equal(["car begin ground"], log);
        // The ground's velocity seen from the car: up at the fall speed, and back at the slide it landed with.
        var impact = listener!.Contacts[0].RelativeVelocity;
        // A drop of 0.2 m gives about 1.98 m/s, one of 0.01 m about 0.44 m/s, each with 0.4 m/s of
        // slack.
        Assert.InRange(impact.Y, MathF.Sqrt(2f * 9.81f * drop) - 0.4f, MathF.Sqrt(2f * 9.81f * drop) + 0.4f);
        // Pushed rows expect zero here because their slide starts only after the contact was
        // reported. A row landing at 12 m/s expects -12.
        Assert.InRange(impact.Z, -(pushed ? 0f : speed) - 0.3f, -(pushed ? 0f : speed) + 0.3f);
        if (pushed)
            car!.Body.Velocity = slide;
        Run(2f);
        // The list is unchanged after two more seconds: the slide has neither ended the touch nor
        // begun another.
        Assert.Equal(["car begin ground"], log);
        Assert.True(
            car!.Position.Y < 1.4f && car.Position.Z > speed * 0.1f,
            $"still sliding on its roof at {car.Position}"
        );
        car.Body.Transform.Position = new Vector3(0f, 6f, car.Position.Z);
        Run(0.1f);
        Assert.Equal(["car begin ground", "car end ground"], log);
    }

    [Fact]
    public void A_body_falling_through_a_trigger_enters_and_leaves_it_once_on_both_sides()
    {
        var log = new List<string>();
        RunScene(_ =>
        {
            Build.Ground();
            var zone = new SceneObject("zone");
            zone.Transform.Position = new Vector3(0f, 5f, 0f);
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(4f, 1f, 4f);
            box.IsTrigger = true;
            zone.AddComponent<Listener>().Log = log;
            TwoPartBody(new Vector3(0f, 8f, 0f), log, out var _);
        });
        Run(2.5f);
        var zoneLines = log.Where(l => l.StartsWith("zone")).ToList();
        // Two parts pass through the zone, yet it may report only one enter and one exit for the
        // whole body.
        Assert.Equal(2, zoneLines.Count);
        // Only the start of the line is checked, as the zone may name the body or one of its
        // parts.
        Assert.StartsWith("zone enter", zoneLines[0]);
        Assert.StartsWith("zone exit", zoneLines[1]);
        Assert.Equal(1, log.Count(l => l == "car enter zone"));
        Assert.Equal(1, log.Count(l => l == "car exit zone"));
        // The ground is no trigger: the landing is a contact.
        Assert.Contains(log, l => l.StartsWith("car begin ground"));
    }

    [Fact]
    public void A_kinematic_body_moved_through_a_static_trigger_is_seen()
    {
        var log = new List<string>();
        RunScene(_ =>
        {
            var zone = new SceneObject("zone");
            zone.Transform.Position = new Vector3(0f, 0f, 5f);
            var box = zone.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            zone.AddComponent<Listener>().Log = log;
            var mover = Build.Box(Vector3.Zero, Vector3.One, name: "mover");
            mover.IsKinematic = true;
            mover.Object.AddComponent<Listener>().Log = log;
        });
        var obj = SceneObject.Find("mover")!;
        // Steps of 0.25 m are shorter than the mover's 1 m depth, so it cannot jump across the
        // zone between two frames. The value is exact in binary, so the loop does reach 10.
        for (var z = 0f; z <= 10f; z += 0.25f)
        {
            obj.Transform.Position = new Vector3(0f, 0f, z);
            Frame(Clock.PhysicsStep);
        }
        // The exact order is part of the check: the zone's line comes before the mover's, on
        // entering and on leaving.
        Assert.Equal(["zone enter mover", "mover enter zone", "zone exit mover", "mover exit zone"], log);
    }

    [Fact]
    public void A_sensor_of_radius_0_under_a_body_sees_nothing_until_given_a_radius_and_then_rides_with_the_body()
    {
        var log = new List<string>();
        SphereCollider? sensor = null;
        RunScene(_ =>
        {
            var zone = new SceneObject("zone");
            zone.Transform.Position = new Vector3(0f, 0f, 5f);
            zone.AddComponent<BoxCollider>();
            zone.AddComponent<Listener>().Log = log;
            var mover = Build.Box(Vector3.Zero, new Vector3(0.2f, 0.2f, 0.2f), name: "mover");
            mover.IsKinematic = true;
            var child = new SceneObject("sensor", mover.Transform);
            child.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
            sensor = child.AddComponent<SphereCollider>();
            sensor.IsTrigger = true;
            sensor.Radius = 0f;
        });
        var obj = SceneObject.Find("mover")!;
        // Sweeps the mover along z at a fixed height, with one frame as long as a physics step per
        // position. The sensor, being its child, travels 3 m above it.
        void Pass(float y)
        {
            for (var z = 0f; z <= 10f; z += 0.25f)
            {
                obj.Transform.Position = new Vector3(0f, y, z);
                Frame(Clock.PhysicsStep);
            }
        }
        // The block stands 3 m below the sensor: only the mover's own small box crosses it.
        Pass(0f);
        // Only lines naming the sensor are ruled out. What the mover's own box reports on crossing
        // the block is left open.
        Assert.DoesNotContain(log, l => l.Contains("sensor"));
        log.Clear();
        // The radius changes while the mover stands at z 10, clear of the block, so the enter can
        // only come from the next pass.
        sensor!.Radius = 0.5f;
        // At y -3 the mover passes below the block, and the sensor at y 0 goes through its middle.
        Pass(-3f);
        Assert.Equal(["zone enter sensor", "zone exit sensor"], log.Where(l => l.StartsWith("zone")).ToList());
    }
}
