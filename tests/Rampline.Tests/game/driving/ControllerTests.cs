/*
 * Presses keys or sets fields on a running car, lets the simulation advance and then reads the
 * controller's inputs, gear, revs and curves. Race flags that matter from the outset are set
 * before Start builds the car, while the others change mid-drive to show that the controller
 * reacts. Tests of passing states, such as gears and the rev limiter, step frame by frame, since a
 * look at the end alone would miss them.
 */
using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;

namespace Rampline.Tests.Game.Driving;

/// <summary>The controller's rules: keys of one and two players, race flags, gears, the rev limiter and curves.</summary>
public sealed class ControllerTests : DrivingTest
{
    [Theory]
    [InlineData(Key.Up, Key.Right)]
    [InlineData(Key.W, Key.D)]
    public void A_lone_player_drives_with_either_set_of_keys(Key gas, Key steer)
    {
        Start();
        Hold(gas, steer);
        Run(1f);
        Assert.True(Car.gasInput > 0.9f);
        Assert.True(Car.steerInput > 0.9f);
        Assert.True(Forward > 2f);
    }

    [Fact]
    public void In_split_screen_player_one_keeps_the_arrows_and_player_two_the_letters()
    {
        // Split screen is switched on before either car is built, so both wake in that mode.
        PrefKeys.Multi.Value = 1;
        Dravik_CarControllerV3Pair(out var second);
        Hold(Key.W, Key.A);
        Run(1f);
        Assert.Equal(0f, Car.gasInput);
        Assert.True(second.gasInput > 0.9f && second.steerInput < -0.9f);
        // Player two's keys are let go first, so that the zero checked for the second car below
        // really tests the arrow key.
        Release(Key.W, Key.A);
        Hold(Key.Up);
        Run(1f);
        Assert.True(Car.gasInput > 0.9f);
        Assert.Equal(0f, second.gasInput);
        Assert.Equal(1, Car.carNumber);
        Assert.Equal(2, second.carNumber);
    }

    /// <summary>
    /// Builds the usual car and a second one 10 m to its side, under a parent named cars2p. The
    /// second car is created inside the Start callback and handed out once Start has returned.
    /// </summary>
    private void Dravik_CarControllerV3Pair(out Rampline.Game.Driving.Car.Dravik_CarControllerV3 second)
    {
        Rampline.Game.Driving.Car.Dravik_CarControllerV3? other = null;
        Start(
            () =>
            {
                Ground(400f, 20f);
                var holder = new SceneObject("cars2p");
                other = Rampline.Game.Driving.Tuning.CarRig.Build(
                    Rampline.Content.Cars.Tuning.FirstCar.Tuning,
                    new Vector3(10f, 0.05f, 0f),
                    Quaternion.Identity,
                    holder.Transform
                );
            },
            at: new Vector3(0f, 0.05f, 0f)
        );
        second = other!;
    }

    [Fact]
    public void Before_the_start_nothing_is_read_and_a_pushed_car_is_held_to_15_metres_a_second()
    {
        gameManager.startGame = false;
        Start();
        Hold(Key.Up);
        Run(1f);
        Assert.Equal(0f, Car.gasInput);
        // The speed is forced onto the body from outside, because the gas is ignored before the
        // start and could not bring the car near the limit.
        Car.rigid.Velocity = new Vector3(0f, 0f, 40f);
        Run(0.1f);
        Assert.True(Car.rigid.Velocity.Length() <= 15.01f, $"{Car.rigid.Velocity.Length()} m/s");
    }

    [Fact]
    public void After_the_finish_the_handbrake_holds_and_the_gas_is_off()
    {
        Start();
        Hold(Key.Up);
        // The car first gains speed, so that the handbrake has something to slow. The gas key
        // stays down to the end, which means the zero gas comes from the finish flag.
        RunUntil(() => Kmh > 60f, 10f);
        finishCtrl.isOver = true;
        Run(4f);
        Assert.Equal(1f, Car.handbrakeInput);
        Assert.Equal(0f, Car.gasInput);
        Assert.True(Kmh < 40f, $"still at {Kmh:F0} km/h");
    }

    [Fact]
    public void Holding_space_locks_the_rear_wheels_and_opens_the_clutch()
    {
        Start();
        Hold(Key.Up);
        RunUntil(() => Kmh > 50f, 10f);
        Hold(Key.Space);
        Run(0.2f);
        Assert.True(Car.handbrakeInput >= 1f);
        // The gas key is still held, yet the handbrake overrides it and drives the gas input to
        // -1.
        Assert.Equal(-1f, Car.gasInput);
        Assert.Equal(1f, Car.clutchInput);
        Assert.True(Car.RearLeftWheelCollider!.wheelCollider!.BrakeTorque >= Car.brakeTorque);
        Assert.Equal(2f, Car.rigid.Drag);
    }

    [Fact]
    public void The_gearbox_climbs_through_every_gear_and_drops_back_when_slowing()
    {
        Start();
        Hold(Key.Up);
        // Collects each gear seen in 30 s of full gas, one look per frame, so a gear held only
        // briefly still counts.
        var seen = new HashSet<int>();
        for (var t = 0f; t < 30f; t += 1f / 60f)
        {
            Frame();
            seen.Add(Car.currentGear);
        }
        // The sorted set must be exactly 0 to totalGears - 1, so a skipped gear fails as surely as
        // one out of range.
        Assert.Equal(Enumerable.Range(0, Car.totalGears), seen.Order());
        Release(Key.Up);
        Hold(Key.Down);
        RunUntil(() => Kmh < 20f, 20f);
        Run(0.5f);
        Assert.True(Car.currentGear <= 1, $"still in gear {Car.currentGear}");
    }

    [Fact]
    public void In_neutral_on_full_gas_the_rev_limiter_cuts_at_full_revs_and_frees_below_95_percent()
    {
        Start();
        Car.NGear = true;
        Hold(Key.Up);
        // Counts the moments when the cut begins, not the frames it lasts. At least two are
        // needed, which proves that the limiter also lets go and cuts again.
        var cuts = 0;
        var wasCut = false;
        var highest = 0f;
        for (var t = 0f; t < 3f; t += 1f / 60f)
        {
            Frame();
            highest = MathF.Max(highest, Car.engineRPM);
            if (Car.cutGas)
                Assert.Equal(0f, Car._gasInput);
            if (Car.cutGas && !wasCut)
                cuts++;
            // Checked only on the frame where the cut ends. The gap between full revs and 95
            // percent keeps the limiter from flickering at one value.
            if (!Car.cutGas && wasCut)
                Assert.True(Car.engineRPM < Car.maxEngineRPM * 0.95f);
            wasCut = Car.cutGas;
        }
        Assert.True(cuts >= 2, $"cut {cuts} times");
        // The revs must reach the limit, or nothing was tested, and may overshoot it by no more
        // than a tenth.
        Assert.InRange(highest, Car.maxEngineRPM, Car.maxEngineRPM * 1.1f);
        Assert.True(Car.rigid.Velocity.Length() < 0.1f, "drove off in neutral");
    }

    [Fact]
    public void A_new_top_speed_remakes_the_curves_and_shift_points_on_the_next_step()
    {
        Start();
        Run(0.1f);
        var before = Car.engineTorqueCurve[0];
        var shift = Car.targetSpeedForGear[0];
        Car.maxspeed = 300f;
        // Runs for a single step of 0.02 s, so the rebuild has to happen at once.
        Run(0.02f, 0.02f);
        Assert.NotSame(before, Car.engineTorqueCurve[0]);
        // With six gears the first shift point is 300 · 0.85 / 6 = 42.5.
        Assert.Equal(300f * 0.85f / 6f, Car.targetSpeedForGear[0], 3);
        Assert.True(Car.targetSpeedForGear[0] > shift);
        // First gear's torque must have fallen to zero at 300 · 1.1 / 6 = 55, a little above its
        // shift point.
        Assert.Equal(0f, Car.engineTorqueCurve[0].Evaluate(300f * 1.1f / 6f), 3);
    }

    [Fact]
    public void A_gear_count_of_zero_is_reported_and_taken_as_one()
    {
        Start();
        Car.totalGears = 0;
        // Top speed is set along with the gear count, since the test above shows that a new one
        // remakes the gear data on the next step.
        Car.maxspeed = 150f;
        Run(0.02f, 0.02f);
        Assert.Equal(1, Car.totalGears);
        Assert.Contains("gear to 0 or below", Log.LastError);
        // The error was expected, so it is cleared and not left behind in the shared log.
        Log.ResetErrors();
    }
}
