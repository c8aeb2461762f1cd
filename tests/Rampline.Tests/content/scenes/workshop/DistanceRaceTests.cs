/*
 * Plays the distance race in two ways: by holding the up key until the first car finishes, and by
 * raising trigger events on a car by hand to time its check-points. The check-point count is
 * static on Car, not kept per racer, while distance, bar and finish state are read from each car.
 */
using Rampline.Content.Scenes.Workshop;
using Rampline.Engine.Input;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Older.Distance;

namespace Rampline.Tests.Content.Scenes.Workshop;

/// <summary>The distance race: metres and bars, check-points, and the winner named at the finish.</summary>
public sealed class DistanceRaceTests : GameSceneTest
{
    /// <summary>
    /// Single makes a missing or repeated car number fail at the lookup.
    /// </summary>
    private static Car Racer(string number) => Runtime.FindAll<Car>().Single(c => c.carNumber == number);

    [Fact]
    public void The_first_car_over_the_line_is_named_the_winner()
    {
        Load(DistanceRaceScene.Number);
        Input.State.KeyDown(Key.Up);
        Run(5f);
        var one = Racer("1");
        Assert.True(one.distanceFl > 20f, $"player 1 drove {one.distanceFl} m");
        Assert.Equal(
            one.distanceFl.ToString("0", System.Globalization.CultureInfo.InvariantCulture) + "M",
            one.dis1!.Value
        );
        Assert.InRange(one.load1!.FillAmount, 0.1f, 0.6f);
        Assert.InRange(Racer("2").distanceF2, 0f, 4f);
        Assert.False(one.isFly);
        // Runs in half-second steps until the car is disabled at its finish, for 30 s at most; if
        // it never gets there, the checks below fail.
        for (var t = 0f; t < 30f && one.Enabled; t += 0.5f)
            Run(0.5f);
        var board = Runtime.FindFirst<DistanceRaceBoard>()!;
        Assert.Equal("1", board.winner);
        Assert.Equal("PLAYER 1 WON", board.winnerText!.Value);
        Assert.True(board.panel!.ActiveSelf);
        Assert.True(one.isOver);
        Assert.True(Car.checkPointCount >= 3, $"{Car.checkPointCount} check-points");
    }

    [Fact]
    public void Two_check_points_within_a_second_count_once()
    {
        Load(DistanceRaceScene.Number);
        Run(1.2f);
        var car = Racer("2");
        var gates = Runtime
            .FindAll<BoxCollider>()
            .Where(b => b.IsTrigger && b.Name.StartsWith("CheckPoint", StringComparison.Ordinal))
            .ToList();
        Assert.Equal(3, gates.Count);
        car.RaiseTriggerEnter(gates[0]);
        Run(0.5f);
        car.RaiseTriggerEnter(gates[1]);
        Assert.Equal(1, Car.checkPointCount);
        Assert.False(gates[0].Enabled);
        Assert.True(gates[1].Enabled);
        // The second gate was refused 0.5 s after the first and stayed enabled; now 1.1 s have
        // passed, so the same gate counts.
        Run(0.6f);
        car.RaiseTriggerEnter(gates[1]);
        Assert.Equal(2, Car.checkPointCount);
    }
}
