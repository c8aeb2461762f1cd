using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenes;
using Rampline.Game.Track.Progress;
using Rampline.Tests.Content.Maps.CheckPoint;

namespace Rampline.Tests.Content.Maps.Versus;

/// <summary>
/// The split-screen maps: each is raced through by the autopilot in the stock starter car, on its wheels and
/// never put back, in a minute to a minute and a half; both players start side by side on a clear straight.
/// </summary>
public sealed class VersusMapTests : MapTrialTest
{
    public static TheoryData<int> Maps() => [.. Enumerable.Range(1, VersusMaps.Count)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_clean_run_takes_a_minute_to_a_minute_and_a_half_on_its_wheels(int map)
    {
        var ms = Load(() => MapTrialScene.ChooseVersus(map), 0);
        var lowest = CentreLine().Min(p => p.Y);
        var run = Drive(120f);
        Console.WriteLine($"Versus {map}: built in {ms:F0} ms, finished in {run.Seconds:F1} s");
        Assert.True(run.Finished, $"map {map}: not finished in {run.Seconds:F0} s");
        Assert.InRange(run.Seconds, 55f, 95f);
        Assert.True(run.LowestUp > 0.7f, $"map {map}: tipped to {run.LowestUp:F2} of upright");
        Assert.True(run.LongestJump < 3f, $"map {map}: moved {run.LongestJump:F1} m in a frame at {run.Where}");
        Assert.True(Car.Transform.Position.Y > lowest - 2f, $"map {map}: ended below the road");
    }

    [Fact]
    public void Both_players_start_side_by_side_on_a_straight_and_settle_on_the_road()
    {
        foreach (var map in Enumerable.Range(1, VersusMaps.Count))
        {
            Load(() => MapTrialScene.ChooseVersus(map), 0, multi: true);
            var one = PlayerCar("cars1p");
            var two = PlayerCar("cars2p");
            var apart = Vector3.Distance(one.Transform.Position, two.Transform.Position);
            Assert.InRange(apart, 7f, 9f);
            // The start area and the first sprint: no bend within 150 m ahead of the start.
            var line = CentreLine();
            var from = (int)(30f / Track.SegmentLength);
            var heading = Vector3.Normalize(line[from + 1] - line[from]);
            var ahead = Vector3.Normalize(line[from + (int)(150f / Track.SegmentLength)] - line[from]);
            Assert.True(Vector3.Dot(heading, ahead) > 0.999f, $"map {map}: the start straight bends");
            Until(() => false, 1.5f);
            foreach (var car in new[] { one, two })
                Assert.True(
                    car.GetComponent<RacetrackProgressTracker>()!.isAboveRoad,
                    $"map {map}: {car.Transform.Parent!.Object.Name} off the road"
                );
        }
    }
}
