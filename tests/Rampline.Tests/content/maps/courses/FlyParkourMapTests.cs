using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.Courses;

/// <summary>
/// The six Fly Parkour maps with the stock starter car on the autopilot's keys: a clean run lands every flight
/// and reaches the finish in 45 to 58 s on its wheels without being put back.
/// </summary>
public sealed class FlyParkourMapTests(ITestOutputHelper output) : EngineTest
{
    public static TheoryData<CourseCase> Maps() => CourseCase.Of(5);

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
