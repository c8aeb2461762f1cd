using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Wheels;

namespace Rampline.Tests.Game.Driving;

/// <summary>The car's wheels: torque cut above top speed, models that ride and spin, skid marks and their ring.</summary>
public sealed class WheelTests : DrivingTest
{
    [Fact]
    public void Above_its_top_speed_or_with_the_engine_off_a_car_gets_no_motor_torque()
    {
        Start();
        Hold(Key.Up);
        Run(2.5f);
        Assert.NotEqual(0f, Car.RearLeftWheelCollider!.wheelCollider!.MotorTorque);
        Car.rigid.Velocity = Car.Transform.Forward * (Car.maxspeed / 3.6f + 3f);
        Run(0.04f, 0.02f);
        Assert.All(Car.allWheelColliders, w => Assert.Equal(0f, w.wheelCollider!.MotorTorque));
        Car.rigid.Velocity = default;
        Car.KillEngine();
        Run(0.5f);
        Assert.All(Car.allWheelColliders, w => Assert.Equal(0f, w.wheelCollider!.MotorTorque));
    }

    [Fact]
    public void Wheel_models_ride_on_their_pivots_at_the_tyre_and_spin_forwards_as_the_car_goes()
    {
        Start();
        Run(1f);
        var fl = Car.FrontLeftWheelCollider!;
        var pivot = fl.wheelModel!;
        Assert.StartsWith("Pivot_", pivot.Object.Name);
        Assert.Same(pivot, Car.FrontLeftWheelTransform!.Parent);
        var ground = fl.wheelCollider!.Hit.Point.Y;
        Assert.InRange(pivot.Position.Y - ground, 0.33f, 0.37f);
        Hold(Key.Up);
        Run(1f);
        Assert.True(fl.wheelRotation > 30f, $"turned {fl.wheelRotation}°");
        Hold(Key.Right);
        Run(0.2f);
        // Spinning leaves the axle where it is; steering right swings the axle's right end back.
        var axle = Vector3.Transform(Vector3.UnitX, Quaternion.Inverse(Car.Transform.Rotation) * pivot.Rotation);
        Assert.True(axle.Z < -0.1f, $"the front wheel model should turn right, its axle is {axle}");
    }

    [Fact]
    public void Both_sliding_rear_wheels_earn_drift_points_in_the_same_step()
    {
        var calls = 0;
        var most = 0;
        Rampline.Game.Driving.Hooks.RaceReports.addDriftPoint = _ => calls++;
        Rampline.Game.Common.Prefs.PrefKeys.Mode.Value = 0;
        Start();
        Hold(Key.Up);
        RunUntil(() => Kmh > 140f, 15f);
        Hold(Key.Right);
        for (var t = 0f; t < 2f; t += Clock.PhysicsStep)
        {
            calls = 0;
            Frame(Clock.PhysicsStep);
            most = Math.Max(most, calls);
            Console.WriteLine(
                $"{t:F2} {Kmh:F0} RR {Car.RearRightWheelCollider!.wheelSlipAmountSideways:F2} {Car.RearRightWheelCollider.isBackWheel} drifting {Car.driftingNow} {calls}"
            );
        }
        Assert.Equal(2, most);
    }

    [Fact]
    public void Wheels_locked_by_the_handbrake_leave_skid_marks_that_stop_with_the_car()
    {
        Start();
        Hold(Key.Up);
        RunUntil(() => Kmh > 80f, 15f);
        Release(Key.Up);
        Hold(Key.Space);
        var marks = Runtime.FindFirst<Dravik_Skidmarks>()!;
        var (first, from) = (marks.numMarks, Position);
        RunUntil(() => Kmh < 1f, 5f);
        // Both locked rear wheels draw their marks along most of the slide, not in broken dashes.
        var drawn = 0f;
        for (var i = first; i < marks.numMarks; i++)
            if (marks.skidmarks[i].lastIndex >= 0)
                drawn += Vector3.Distance(marks.skidmarks[i].pos, marks.skidmarks[marks.skidmarks[i].lastIndex].pos);
        var slide = Vector3.Distance(from, Position);
        Assert.True(drawn > 1.4f * slide, $"{drawn:F1} m of marks over a {slide:F1} m slide");
        Assert.True(marks.mesh!.VertexCount >= 20);
        Run(0.5f);
        Assert.All(Car.allWheelColliders, w => Assert.Equal(-1, w.lastSkidmark));
    }

    [Fact]
    public void The_skid_mark_ring_joins_sections_skips_near_ones_and_forgets_the_oldest()
    {
        RunScene(_ => new SceneObject("marks").AddComponent<Dravik_Skidmarks>().maxMarks = 4);
        var marks = Runtime.FindFirst<Dravik_Skidmarks>()!;
        Assert.Equal(-1, marks.AddSkidMark(Vector3.Zero, Vector3.UnitY, -0.5f, -1));
        var first = marks.AddSkidMark(Vector3.Zero, Vector3.UnitY, 0.5f, -1);
        // The very first section of the ring is skipped near like any other.
        Assert.Equal(first, marks.AddSkidMark(new Vector3(0f, 0f, 0.1f), Vector3.UnitY, 1f, first));
        var second = marks.AddSkidMark(new Vector3(0f, 0f, 1f), Vector3.UnitY, 2f, first);
        Assert.Equal((0, 1), (first, second));
        Assert.Equal(1f, marks.skidmarks[1].intensity);
        // Both ends get edges a mark's width apart, across the way it runs.
        Assert.Equal(marks.markWidth, Vector3.Distance(marks.skidmarks[0].posl, marks.skidmarks[0].posr), 4);
        Assert.Equal(0f, marks.skidmarks[1].posl.Z - 1f, 4);
        Assert.Equal(second, marks.AddSkidMark(new Vector3(0f, 0f, 1.1f), Vector3.UnitY, 1f, second));
        var last = second;
        for (var i = 2; i < 7; i++)
            last = marks.AddSkidMark(new Vector3(0f, 0f, i), Vector3.UnitY, 1f, last);
        Assert.Equal(6, last);
        Assert.Equal(7, marks.numMarks);
        Frame();
        // Four places in the ring hold sections 3 to 6; a section is drawn only while the one it continues is
        // newer than the oldest kept, so 5 and 6 are. The mesh keeps a quad for every place in the ring; those not
        // drawn are collapsed to a point.
        var v = marks.mesh!.Vertices;
        var drawn = Enumerable.Range(0, v.Length / 4).Count(q => Vector3.Distance(v[4 * q], v[4 * q + 3]) > 1e-4f);
        Assert.Equal(2, drawn);
    }
}
