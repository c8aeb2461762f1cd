using Rampline.Content.Maps;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenes;
using Rampline.Engine.Input;

namespace Rampline.Tests.Content.Maps.CheckPoint;

/// <summary>
/// The Check Point maps, driven by the autopilot in the stock starter car: a clean run finishes on its wheels,
/// never put back, within three stars' time and not far under it; a careless one misses the three stars.
/// </summary>
public sealed class CheckPointMapTests : MapTrialTest
{
    public static TheoryData<int> Maps() => [.. Enumerable.Range(1, CareerMaps.PerMode)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_clean_run_takes_45_to_58_seconds_on_its_wheels(int map)
    {
        var ms = Load(() => MapTrialScene.Choose(4, map), 4);
        var lowest = CentreLine().Min(p => p.Y);
        var run = Drive(90f);
        Console.WriteLine($"Check Point {map}: built in {ms:F0} ms, finished in {run.Seconds:F1} s");
        Assert.True(run.Finished, $"map {map}: not finished in {run.Seconds:F0} s");
        Assert.InRange(run.Seconds, 45f, 58f);
        Assert.True(run.LowestUp > 0.7f, $"map {map}: tipped to {run.LowestUp:F2} of upright");
        // A car put back on the road jumps metres in a frame; flat out it moves 1.6 m.
        Assert.True(run.LongestJump < 3f, $"map {map}: moved {run.LongestJump:F1} m in a frame at {run.Where}");
        Assert.True(Car.Transform.Position.Y > lowest - 2f, $"map {map}: ended below the road");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_stop_of_a_few_seconds_costs_the_three_stars(int map)
    {
        Load(() => MapTrialScene.Choose(4, map), 4);
        var run = Drive(120f, t => Handbrake(t is > 20f and < 25f));
        Console.WriteLine($"Check Point {map} with a stop: {run.Seconds:F1} s");
        Assert.True(run.Finished);
        Assert.True(run.Seconds > 60f, $"map {map}: three stars in {run.Seconds:F1} s after a stop");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_crash_off_the_road_costs_the_three_stars(int map)
    {
        Load(() => MapTrialScene.Choose(4, map), 4);
        var crashed = false;
        var run = Drive(
            120f,
            t =>
            {
                if (crashed || t < 25f)
                    return false;
                crashed = true;
                DropOff(MetresAlong(), RoadSizes.VergeEnd + 4f, 10f);
                return true;
            }
        );
        Console.WriteLine($"Check Point {map} with a crash: {run.Seconds:F1} s");
        Assert.True(run.Finished);
        Assert.True(run.Seconds > 60f, $"map {map}: three stars in {run.Seconds:F1} s after a crash");
    }

    private bool released;

    /// <summary>Holds the handbrake while <paramref name="on"/>, letting go once it is not.</summary>
    private bool Handbrake(bool on)
    {
        if (on)
        {
            Input.State.KeyDown(Key.Space);
            released = false;
        }
        else if (!released)
        {
            Input.State.KeyUp(Key.Space);
            released = true;
        }
        return on;
    }
}
