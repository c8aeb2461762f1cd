using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Tests.Content.Cars.Driving;

/// <summary>
/// What every catalogue car and the police car must do, stock and fully upgraded: stand still, reach its top speed
/// and no more on a straight line, reverse, run straight after a steering key, slide only in a hard turn, and never
/// pass through the road or a wall.
/// </summary>
public sealed class CatalogueHandlingTests : CatalogueDrivingTest
{
    public static TheoryData<CarCase> Cases => CarCase.All();

    public static TheoryData<CarCase> Stock => CarCase.Stock();

    public static TheoryData<CarCase> Others => CarCase.OutsideThePaceTest();

    /// <summary>Degrees between where the car points and where it goes.</summary>
    private float SlipAngle =>
        Car.rigid.Velocity.Length() < 1f ? 0f : Vectors.Angle(Car.Transform.Forward, Car.rigid.Velocity);

    [Theory]
    [MemberData(nameof(Cases))]
    public void It_stands_still_untouched_on_the_flat_and_on_its_handbrake_on_a_25_degree_slope(CarCase car)
    {
        StartCar(car, Strip, new Vector3(0f, 0.05f, 0f));
        Run(1.5f, Step);
        var rest = Position;
        Run(3f, Step);
        Assert.True(Vector3.Distance(rest, Position) < 0.01f, $"crept {Vector3.Distance(rest, Position):F3} m");

        var tilt = Vectors.Euler(-25f, 0f, 0f);
        Runtime.Shutdown();
        StartCar(car, () => Ground(120f, 10f, tilt), Vector3.Transform(Vector3.UnitY, tilt) * 0.05f, tilt);
        Hold(Key.Space);
        Run(2f, Step);
        rest = Position;
        Run(3f, Step);
        Assert.True(
            Vector3.Distance(rest, Position) < 0.01f,
            $"crept {Vector3.Distance(rest, Position):F3} m on the slope"
        );
    }

    [Theory]
    [MemberData(nameof(Others))]
    public void It_reaches_95_percent_of_its_top_speed_on_a_straight_line_and_no_more(CarCase car) => FlatOut(car);

    [Theory]
    [MemberData(nameof(Cases))]
    public void It_reverses_runs_straight_after_a_steering_key_and_slides_only_in_a_hard_turn(CarCase car)
    {
        var points = 0f;
        RaceReports.addDriftPoint = p => points += p;
        StartCar(car, () => Ground(800f, 40f), new Vector3(0f, 0.05f, -300f));
        Run(0.5f, Step);
        Hold(Key.Down);
        Run(3f, Step);
        Assert.Equal(-1, Car.direction);
        Assert.True(Forward < -5f, $"backed at only {Forward:F1} m/s");
        Release(Key.Down);
        Hold(Key.Up);
        RunUntil(() => Car.direction == 1 && Kmh >= 100f, 15f, Step);
        Assert.True(Kmh >= 100f, $"went forward at only {Kmh:F0} km/h");

        // Coasting, so that the turn below still comes at its own speed.
        Release(Key.Up);
        Hold(Key.Right);
        Run(0.4f, Step);
        Release(Key.Right);
        Run(2f, Step);
        var heading = Heading;
        Run(2f, Step);
        var turned = MathF.Abs(Mathx.DeltaAngle(heading, Heading));
        Assert.True(turned < 0.5f, $"turned {turned:F2}° in 2 s after the steering key was let go");
        Assert.True(MathF.Abs(Car.steerInput) < 0.002f, $"kept steering {Car.steerInput}");

        Hold(Key.Up);
        RunUntil(() => Kmh >= 140f, 10f, Step);
        points = 0f;
        var straight = 0f;
        for (var t = 0f; t < 1.5f; t += Step)
        {
            Frame(Step);
            straight = MathF.Max(straight, SlipAngle);
            Assert.False(Car.driftingNow, "drifting on a straight");
        }
        Assert.True(straight < 1f, $"slid {straight:F1}° on a straight");
        Assert.Equal(0f, points);
        Hold(Key.Right);
        var turn = 0f;
        var drifting = false;
        for (var t = 0f; t < 2f; t += Step)
        {
            Frame(Step);
            turn = MathF.Max(turn, SlipAngle);
            drifting |= Car.driftingNow;
        }
        Assert.True(turn > 5f, $"slid only {turn:F1}° in a hard turn");
        // The police car is a computer car: its firmer steering help holds it short of a drift, and a computer car
        // earns no drift points.
        if (car.IsPolice)
            return;
        Assert.True(drifting, "never counted as drifting");
        Assert.True(points > 0f, "earned no drift points");
    }

    [Theory]
    [MemberData(nameof(Stock))]
    public void At_400_kmh_it_never_passes_through_the_road_or_a_wall(CarCase car)
    {
        const float speed = 400f / 3.6f;
        for (var i = 0; i < 4; i++)
        {
            var wall = i % 2 == 1;
            StartCar(
                car,
                () =>
                {
                    Ground(200f, 20f);
                    Engine.Physics.Build.Wall(40f, -100f, 100f, 8f, 10f);
                },
                wall ? new Vector3(i * 0.7f, 0.05f, -20f - i * 3.1f) : new Vector3(i * 0.7f, 4f + i * 0.9f, 0f)
            );
            Car.rigid.Velocity = wall ? new Vector3(0f, 0f, speed) : new Vector3(0f, -speed, 2f);
            Run(0.8f, Step);
            var p = Position;
            Assert.True(wall ? p.Z < 40f : p.Y > -0.5f, $"passed through the {(wall ? "wall" : "road")} to {p}");
            Runtime.Shutdown();
        }
    }
}
