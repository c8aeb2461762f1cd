using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Versus;

namespace Rampline.Content.Maps;

/// <summary>The twelve split-screen maps, scenes 185 to 196 in this order.</summary>
public static class VersusMaps
{
    public const int Count = 12;

    public const int FirstScene = 185;

    public static IReadOnlyList<MapDef> All { get; } = VersusCourses.All;
}
