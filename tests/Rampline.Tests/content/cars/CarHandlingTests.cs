/*
 * Drives a car through simulated key presses and judges where it ends up, how fast it goes and
 * which way it points. Start builds the ground and car, Hold and Release set the keys, and Run,
 * RunUntil or Frame advance time before Position, Kmh and Heading are read. Keys stay down until
 * released, so later phases of a test build on earlier ones. Tests that need a second world shut
 * the runtime down before starting again.
 */
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Tuning;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Content.Cars;

/// <summary>
/// Physical outcomes every car record must give, played through the keyboard on welded mesh ground: standing,
/// speed, running straight, sliding in a hard turn, reversing and frame-rate independence.
/// </summary>
public sealed class CarHandlingTests : DrivingTest
{
    /// <summary>
    /// Cases carry the car's name, which Record turns back into its tuning. A name added here must
    /// be known there too, or its tests throw.
    /// </summary>
    public static TheoryData<string> Cars => new() { FirstCar.Tuning.Name };

    private static CarTuning Record(string name) =>
        name == FirstCar.Tuning.Name ? FirstCar.Tuning : throw new ArgumentException($"No car named {name}.");

    /// <summary>Degrees between where the car points and where it goes.</summary>
    private float SlipAngle =>
        Car.rigid.Velocity.Length() < 1f ? 0f : Vectors.Angle(Car.Transform.Forward, Car.rigid.Velocity);

    [Theory]
    [MemberData(nameof(Cars))]
    public void It_stands_still_untouched_on_the_flat_and_on_its_handbrake_on_a_25_degree_slope(string name)
    {
        // The car starts 5 cm up and gets two seconds to drop and settle, so the ten seconds that
        // follow measure creep alone.
        Start(tuning: Record(name), at: new Vector3(0f, 0.05f, 0f));
        Run(2f);
        var rest = Position;
        Run(10f);
        Assert.True(
            Vector3.Distance(rest, Position) < 0.01f,
            $"crept {Vector3.Distance(rest, Position):F3} m on the flat"
        );

        // The start offset is turned with the slope, so the car hangs 5 cm off the surface along
        // its normal and lands on all wheels alike.
        var tilt = Vectors.Euler(-25f, 0f, 0f);
        Runtime.Shutdown();
        Start(() => Ground(400f, 10f, tilt), Vector3.Transform(Vector3.UnitY, tilt) * 0.05f, tilt, Record(name));
        Hold(Key.Space);
        Run(2f);
        rest = Position;
        Run(10f);
        Assert.True(
            Vector3.Distance(rest, Position) < 0.01f,
            $"crept {Vector3.Distance(rest, Position):F3} m on the slope"
        );
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void It_reaches_95_percent_of_its_top_speed_on_full_throttle(string name)
    {
        var record = Record(name);
        Start(tuning: record);
        Run(0.5f);
        Hold(Key.Up);
        var hundred = RunUntil(() => Kmh >= 100f, 20f);
        Assert.True(hundred < 20f, "never reached 100 km/h");
        // The second clock starts at 100 km/h, not at the standstill. A result equal to the limit
        // means the speed was not reached in time.
        var rest = RunUntil(() => Kmh >= record.MaxSpeed * 0.95f, 60f);
        Assert.True(rest < 60f, $"held at {Kmh:F0} of {record.MaxSpeed} km/h");
        // Twenty more seconds at full throttle show that the top speed is a ceiling, with 1 km/h
        // to spare.
        Run(20f);
        Assert.True(Kmh <= record.MaxSpeed + 1f, $"ran past its top speed at {Kmh:F0} km/h");
        Assert.True(MathF.Abs(Position.X) < 1f, $"wandered {Position.X:F2} m off its line");
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void It_runs_straight_after_a_steering_key_is_released(string name)
    {
        Start(tuning: Record(name));
        Run(0.5f);
        Hold(Key.Up);
        RunUntil(() => Kmh >= 100f, 20f);
        // The throttle stays down throughout, and the second key is tried on the car as the first
        // left it, without a restart.
        foreach (var key in new[] { Key.Right, Key.A })
        {
            Hold(key);
            Run(0.4f);
            Release(key);
            // The wheels and body get 1.5 s to straighten before the heading is noted, so just the
            // turning that persists counts as drift.
            Run(1.5f);
            var heading = Heading;
            Run(4f);
            var drift = MathF.Abs(Mathx.DeltaAngle(heading, Heading));
            Assert.True(drift < 0.5f, $"turned {drift:F2}° in 4 s after {key} was let go");
            Assert.True(MathF.Abs(Car.steerInput) < 0.002f, $"kept steering {Car.steerInput}");
        }
    }

    [Theory]
    [InlineData(0, "the special modes' softer helpers")]
    [InlineData(1, "a career race's full helpers")]
    public void It_slides_in_a_hard_turn_and_not_on_a_straight(int mode, string helpers)
    {
        // The mode is set before Start so that the car is set up under it.
        PrefKeys.Mode.Value = mode;
        var points = 0f;
        RaceReports.addDriftPoint = p => points += p;
        Start();
        Run(0.5f);
        Hold(Key.Up);
        RunUntil(() => Kmh >= 140f, 20f);
        var straight = 0f;
        // Stepping single frames catches the largest slip and any moment of drifting, which a
        // reading at the end could miss.
        for (var t = 0f; t < 2f; t += 1f / 60f)
        {
            Frame();
            straight = MathF.Max(straight, SlipAngle);
            Assert.False(Car.driftingNow, "drifting on a straight");
        }
        Assert.True(straight < 1f, $"slid {straight:F1}° on a straight");
        Assert.Equal(0f, points);
        // Up is still held, so the turn is taken under power at 140 km/h or more.
        Hold(Key.Right);
        var turn = 0f;
        var drifting = false;
        for (var t = 0f; t < 2f; t += 1f / 60f)
        {
            Frame();
            turn = MathF.Max(turn, SlipAngle);
            // One drifting frame is enough to set this for the rest of the turn.
            drifting |= Car.driftingNow;
        }
        Assert.True(turn > 5f, $"with {helpers} it slid only {turn:F1}° in a hard turn");
        // Both modes must slide by more than 5°, but drifting and its points are demanded just in
        // mode 0.
        if (mode == 0)
        {
            Assert.True(drifting, "never counted as drifting");
            Assert.True(points > 0f, "earned no drift points");
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void It_reverses_on_the_brake_key_from_a_standstill_and_drives_forward_again(string name)
    {
        Start(tuning: Record(name));
        Run(0.5f);
        Hold(Key.Down);
        Run(3f);
        Assert.Equal(-1, Car.direction);
        Assert.True(Forward < -5f, $"backed at only {Forward:F1} m/s");
        Release(Key.Down);
        Hold(Key.Up);
        // Waiting for the direction to flip first keeps the time spent stopping the backward roll
        // out of the three seconds of forward driving.
        RunUntil(() => Car.direction == 1, 10f);
        Run(3f);
        Assert.True(Forward > 5f, $"went forward at only {Forward:F1} m/s");
    }

    /// <summary>Plays the same keys at a frame rate: throttle, a right bend, throttle, a left flick, braking.</summary>
    private (Vector3 End, float Path, float Speed, float Top) Drive(string name, float fps)
    {
        Start(tuning: Record(name));
        var frame = 1f / fps;
        var path = 0f;
        var top = 0f;
        void For(float seconds)
        {
            // The small margin stops rounding in the sum from adding a frame. At 60 fps, 0.5 s is
            // 30 frames; at 45 fps it is 22.5, so 23 are played and the phase lasts 0.511 s. The
            // tolerances of the comparison have to cover that.
            for (var t = 0f; t < seconds - 1e-4f; t += frame)
            {
                var before = Position;
                Frame(frame);
                // Summed frame by frame, so bends count in full; the straight distance from start
                // to end would be shorter.
                path += Vector3.Distance(before, Position);
                top = MathF.Max(top, Kmh);
            }
        }
        var start = Position;
        For(0.5f);
        Hold(Key.Up);
        For(4f);
        Hold(Key.Right);
        For(1.5f);
        Release(Key.Right);
        For(2f);
        Hold(Key.Left);
        For(0.5f);
        Release(Key.Left, Key.Up);
        Hold(Key.Down);
        For(1.5f);
        // The state is read before Shutdown takes the world down, and the end is kept relative to
        // the start so that runs can be compared.
        var end = (Position - start, path, Kmh, top);
        Runtime.Shutdown();
        return end;
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_same_drive_ends_within_five_percent_at_30_45_and_60_frames_a_second(string name)
    {
        var reference = Drive(name, 60f);
        // A car that hardly moved would agree with itself at any frame rate, so the reference must
        // cover real ground first.
        Assert.True(reference.Path > 80f, $"the drive covered only {reference.Path:F0} m");
        foreach (var fps in new[] { 30f, 45f })
        {
            var other = Drive(name, fps);
            // The gap is measured against the path: after 200 m the ends may lie up to 10 m apart.
            var apart = Vector3.Distance(reference.End, other.End) / reference.Path;
            Assert.True(apart < 0.05f, $"at {fps} fps it ended {apart:P1} of the path away");
            Assert.True(
                MathF.Abs(other.Path - reference.Path) / reference.Path < 0.05f,
                $"at {fps} fps it drove {other.Path:F0} m, not {reference.Path:F0}"
            );
            // Braking at the end, speed falls fast: compare it against the drive's top speed.
            Assert.True(
                MathF.Abs(other.Speed - reference.Speed) < 0.05f * reference.Top,
                $"at {fps} fps it ended at {other.Speed:F0}, not {reference.Speed:F0} km/h"
            );
            Assert.True(
                MathF.Abs(other.Top - reference.Top) < 0.05f * reference.Top,
                $"at {fps} fps its top was {other.Top:F0}"
            );
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void At_400_kmh_it_never_passes_through_the_road_or_a_wall(string name)
    {
        // About 111 m/s, or nearly two metres in a sixtieth of a second, enough to step over a
        // thin surface between two checks.
        const float speed = 400f / 3.6f;
        for (var i = 0; i < 8; i++)
        {
            // Even rounds drop the car on the road and odd ones send it at the wall. The start
            // shifts with each round, so contact comes at a different point within a step. The
            // farthest wall run, from Z -41.7 to 60, takes about 0.92 s at full speed and so fits
            // the one second played.
            var wall = i % 2 == 1;
            Start(
                () =>
                {
                    Ground(600f, 10f);
                    Engine.Physics.Build.Wall(60f, -300f, 300f, 8f, 10f);
                },
                wall ? new Vector3(i * 0.7f, 0.05f, -20f - i * 3.1f) : new Vector3(i * 0.7f, 4f + i * 0.9f, 0f),
                tuning: Record(name)
            );
            Car.rigid.Velocity = wall ? new Vector3(0f, 0f, speed) : new Vector3(0f, -speed, 2f);
            Run(1f);
            var p = Position;
            // The road check allows half a metre of sinking, while the wall check allows none for
            // the car's position.
            Assert.True(wall ? p.Z < 60f : p.Y > -0.5f, $"passed through the {(wall ? "wall" : "road")} to {p}");
            Runtime.Shutdown();
        }
    }
}
