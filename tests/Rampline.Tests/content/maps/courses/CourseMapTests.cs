using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.Courses;

/// <summary>
/// The six Stunt and six Fly Parkour maps with the stock starter car on the autopilot's keys: a clean run
/// reaches the finish in 45 to 58 s on its wheels without being put back; a fall anywhere ends back on the
/// road within seconds; a run with a stop or a fall misses 60 s.
/// </summary>
public sealed class CourseMapTests(ITestOutputHelper output) : EngineTest
{
    public static TheoryData<CourseCase> Maps() => [.. CourseCase.Of(2), .. CourseCase.Of(5)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_clean_run_finishes_on_its_wheels_in_45_to_58_seconds(CourseCase map) =>
        CourseChecks.CleanRun(map, output);

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_fall_anywhere_ends_back_on_the_road_within_seconds(CourseCase map) =>
        CourseChecks.FallsEndBackOnTheRoad(map, output);

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_run_with_a_stop_or_a_fall_misses_60_seconds(CourseCase map)
    {
        CourseChecks.CarelessRun(map, fall: false, output);
        CourseChecks.CarelessRun(map, fall: true, output);
    }
}
