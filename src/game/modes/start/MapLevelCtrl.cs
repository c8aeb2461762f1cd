using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Start;

/// <summary>
/// The map choice inside a career scene: of its six map variants it keeps the one the level being played picks and
/// removes the rest, with the parts that belong only to the other group of levels.
/// </summary>
public sealed class MapLevelCtrl : Component
{
    /// <summary>The six map variants' holders, in order.</summary>
    public SceneObject? Map1,
        Map2,
        Map3,
        Map4,
        Map5,
        Map6;

    /// <summary>Objects used only by levels 1 to 18, and only by levels past 18.</summary>
    public SceneObject? Level1Parts,
        Level2Parts;

    /// <summary>The level being played in the chosen mode, which picks the map.</summary>
    public static int CurrentLevel() => PrefKeys.NextLevel[PrefKeys.Mode.Value].Value;

    protected override void OnCreate()
    {
        var level = CurrentLevel();
        var maps = new[] { Map1, Map2, Map3, Map4, Map5, Map6 };
        var (first, last) = MapChoice.Group(level);
        SceneObject.Destroy(level > MapChoice.FirstGroupLast ? Level1Parts : Level2Parts);
        var kept = MapChoice.Variant(level);
        for (var k = 1; k <= maps.Length; k++)
        {
            var inGroup = k >= first && k <= last;
            // A negative remainder keeps the whole group.
            if (!inGroup || (kept != 0 && k != kept))
                SceneObject.Destroy(maps[k - 1]);
        }
    }
}
