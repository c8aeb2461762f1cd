namespace Rampline.Tests.Content.Maps.Courses;

/// <summary>A career map by its mode and number, named for the test list.</summary>
public sealed record CourseCase(int Mode, int Map)
{
    public override string ToString() => $"mode {Mode} map {Map}";

    public static TheoryData<CourseCase> Of(int mode) =>
        [.. Enumerable.Range(1, 6).Select(m => new CourseCase(mode, m))];
}
