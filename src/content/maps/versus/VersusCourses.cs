using Rampline.Content.Maps.CheckPoint;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Maps.Versus;

/// <summary>
/// The twelve split-screen roads, two cars side by side on a long start straight: six open ones first, then six
/// with hairpins, chicanes, jumps and tunnels. Each takes a minute to a minute and a half.
/// </summary>
public static partial class VersusCourses
{
    public static IReadOnlyList<MapDef> All { get; } = [.. Easy(), .. Hard()];

    private static MapDef Course(
        string name,
        string landmark,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Mesh mesh,
        float metres,
        float across,
        float yaw,
        bool hard
    ) =>
        PointToPoint.Map(
            name,
            landmark,
            theme,
            lay,
            laid => VersusDressing.Dress(laid, mesh, metres, across, yaw, hard)
        );
}
