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
    public static IReadOnlyList<MapDef> All { get; } = [.. Easy(), .. Hard()];

    private static MapDef Course(
        string name,
        string landmark,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Func<LaidMap, SceneObject> sight,
        bool hard
    ) => LandmarkRoad.Map(name, landmark, theme, lay, sight, laid => VersusDressing.Props(laid, hard));
}
