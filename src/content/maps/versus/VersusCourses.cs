using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Versus;

/// <summary>
/// The twelve split-screen roads, two cars side by side on a long start straight: six open ones first, then six
/// with hairpins, chicanes, jumps and tunnels. Each takes a minute to a minute and a half.
/// </summary>
public static partial class VersusCourses
{
    /// <summary>The open roads' kind: sirens at the start and road lights along both barriers.</summary>
    private static MapKind Open { get; } = LandmarkRoad.Kind(laid => VersusDressing.Props(laid, hard: false));

    /// <summary>The harder roads' kind: as the open ones, with turbines, cutters and clutter by the road too.</summary>
    private static MapKind Twisty { get; } = LandmarkRoad.Kind(laid => VersusDressing.Props(laid, hard: true));

    public static IReadOnlyList<MapDef> All { get; } = [.. Easy(), .. Hard()];
}
