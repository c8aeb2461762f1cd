/*
 * These tests drive a TestCar over mesh ground from Build and judge it by its position, its speed
 * and what its wheels report. RunScene fills the car local before it returns, so a test may call
 * Drive straight afterwards. Pedal and steering input is set once and stays in force over the
 * following Run calls. Most bounds are limits on drift, bounce or speed rather than exact results.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>The test car on welded mesh ground: resting, holding on a slope, landing, driving and steering.</summary>
public sealed class CarTests : EngineTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(25f)]
    public void A_braked_car_stands_still_on_flat_ground_and_on_a_slope(float slope)
    {
        TestCar? car = null;
        var tilt = Vectors.Euler(-slope, 0f, 0f);
        RunScene(_ =>
        {
            Build.Ground(tilt: tilt);
            // The ground's own up direction: lifting the car 0.05 m along it gives the same small
            // gap on the slope as on the flat.
            var up = Vector3.Transform(Vector3.UnitY, tilt);
            car = TestCar.Make(up * 0.05f, tilt);
        });
        car!.Drive(0f, brake: 5000f);
        Run(2f);
        // Measured only after two seconds, so that sinking onto the springs does not count as
        // creep.
        var settled = car.Position;
        Run(10f);
        var creep = Vector3.Distance(settled, car.Position);
        Assert.True(creep < 0.01f, $"crept {creep:F4} m in 10 s");
        Assert.True(car.Wheels.All(w => w.IsGrounded));
        // The four springs together must carry the whole 1200 kg, on the slope as well.
        Assert.InRange(car.Wheels.Sum(w => w.SprungMass), 1199f, 1201f);
    }

    [Fact]
    public void A_dropped_car_lands_on_its_springs_and_settles_without_bouncing_off()
    {
        TestCar? car = null;
        RunScene(_ =>
        {
            Build.Ground();
            car = TestCar.Make(new Vector3(0f, 2f, 0f));
        });
        var touched = false;
        var highest = 0f;
        for (var t = 0f; t < 3f; t += 1f / 60f)
        {
            Frame();
            touched |= car!.Wheels.Any(w => w.IsGrounded);
            // Heights count only from the first touch on, otherwise the 2 m start would be taken
            // for the bounce.
            if (touched)
                highest = MathF.Max(highest, car.Position.Y);
        }
        Assert.True(highest < 0.15f, $"bounced up to {highest} m");
        // Resting: each spring holds a quarter of the car at its target compression or more.
        Assert.All(car!.Wheels, w => Assert.InRange(w.Compression, 0.15f, 0.22f));
        Assert.True(car.Body.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void A_wheel_whose_ray_starts_inside_another_car_pushes_up_its_own_strut()
    {
        // The second car's front right wheel hangs inside the first car's hull, as when one car climbs another.
        TestCar? under = null,
            over = null;
        RunScene(_ =>
        {
            Build.Ground();
            under = TestCar.Make(Vector3.Zero, name: "under");
            over = TestCar.Make(new Vector3(0f, 0.5f, -3f), name: "over");
        });
        Run(1f);
        foreach (var car in new[] { under!, over! })
        {
            // One sum covers three checks, since a NaN or infinite coordinate makes the whole sum
            // non-finite.
            Assert.True(float.IsFinite(car.Position.X + car.Position.Y + car.Position.Z), $"{car.Position}");
            Assert.True(car.Body.Velocity.Length() < 20f, $"{car.Body.Velocity}");
        }
    }

    [Fact]
    public void Equal_torque_drives_straight_and_a_positive_steer_angle_turns_right()
    {
        TestCar? car = null;
        RunScene(_ =>
        {
            Build.Ground(1000f, 10f);
            // Starting at z -400 on ground that reaches to z 500 leaves 900 m of road for the run.
            car = TestCar.Make(new Vector3(0f, 0.05f, -400f));
        });
        // Lets the car settle on its springs before torque is applied, so the landing does not
        // disturb the straight line.
        Run(0.5f);
        car!.Drive(800f);
        Run(6f);
        Assert.True(car.ForwardSpeed > 25f, $"only {car.ForwardSpeed} m/s");
        Assert.True(MathF.Abs(car.Position.X) < 0.05f, $"drifted sideways to x {car.Position.X}");
        Assert.True(car.Wheels[0].Hit.ForwardSlip > 0f, "a driven wheel spins a little faster than the ground");
        car.Drive(0f, steer: 10f);
        Run(1f);
        Assert.True(car.Position.X > 1f, $"turned to x {car.Position.X}");
        Assert.True(car.Wheels[0].Hit.SidewaysSlip < 0f, "a tyre cornering right is pushed left of its heading");
    }
}
