using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.Courses;

/// <summary>The checks every timed course of jumps passes, shared by the Stunt and Fly Parkour maps.</summary>
internal static class CourseChecks
{
    public static void CleanRun(CourseCase map, ITestOutputHelper output)
    {
        var run = CourseRun.Load(map.Mode, map.Map);
        var finished = run.Drive(90f);
        output.WriteLine(
            $"{map}: {(finished ? "finished" : "not finished")} in {run.Seconds:F1} s, put back {run.PutBacks}×, lowest up {run.LowestUp:F2} {run.TippedAt}, built in {run.LoadMs:F0} ms"
        );
        Assert.True(finished, $"{map}: no finish in 90 s");
        Assert.Equal(0, run.PutBacks);
        Assert.True(run.LowestUp > 0.5f, $"{map}: tipped to {run.LowestUp:F2} of upright");
        Assert.InRange(run.Seconds, 45f, 58f);
    }
}
