using Rampline.Content.Maps.AgainstTime;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.AgainstTime;

/// <summary>
/// Each Against Time map driven by the autopilot in the stock starter car: a clean run finishes on its wheels,
/// never put back on the road, inside the three-star minute with a little to spare; a run that stops for a few
/// seconds on the way misses the minute.
/// </summary>
public sealed class AgainstTimeMapTests(ITestOutputHelper output) : EngineTest
{
    public static TheoryData<int> Maps() => [.. Enumerable.Range(1, AgainstTimeMaps.All.Count)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_clean_run_finishes_on_its_wheels_in_45_to_58_seconds(int map)
    {
        var run = MapTrialRun.Load(1, map);
        var drive = run.ToFinish(90f);
        output.WriteLine(
            $"map {map}: {drive.Seconds:F2} s, loaded in {run.LoadMs:F0} ms, lowest up {drive.LowestUp:F2}"
        );

        Assert.True(drive.Finished, $"map {map}: not at the finish after {drive.Seconds:F0} s");
        Assert.InRange(drive.Seconds, 45f, 58f);
        Assert.True(drive.LowestUp > 0.6f, $"map {map}: tipped to {drive.LowestUp:F2} of upright");
        Assert.True(drive.LongestStep < 3f, $"map {map}: moved {drive.LongestStep:F1} m in a frame, {drive.Where}");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_run_that_stops_for_three_seconds_on_the_way_misses_the_minute(int map)
    {
        var run = MapTrialRun.Load(1, map);
        // Braked to a standstill 15 s in, three seconds there, then pulling away again.
        var drive = run.ToFinish(90f, stopAt: 15f, stopFor: 3f);
        output.WriteLine($"map {map}: {drive.Seconds:F2} s with a stop");

        Assert.True(drive.Finished, $"map {map}: not at the finish after {drive.Seconds:F0} s");
        Assert.True(drive.Seconds > 60f, $"map {map}: finished in {drive.Seconds:F2} s all the same");
    }
}
