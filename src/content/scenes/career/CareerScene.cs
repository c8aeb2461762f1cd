using Rampline.Content.Maps;
using Rampline.Content.Scenes.Race;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Scenes.Career;

/// <summary>
/// A career scene (mode m is scene m + 1): six empty holders "Map1" to "Map6", the map that the level being played
/// picks laid in its holder alone, and the map choice, which removes the other holders by the same rule.
/// </summary>
public static class CareerScene
{
    public static Action<Scene> For(int mode) => _ => Build(mode);

    private static void Build(int mode)
    {
        RaceSceneKit.HandOver(mode, split: false);
        RaceSceneKit.Begin();
        var maps = CareerMaps.For(mode);
        var holders = new SceneObject[CareerMaps.PerMode];
        for (var k = 0; k < holders.Length; k++)
            holders[k] = new SceneObject("Map" + (k + 1));
        var level = MapLevelCtrl.CurrentLevel();
        // A negative remainder keeps its whole group; the first of the group is the one laid.
        var variant = MapChoice.Variant(level) is > 0 and var v ? v : MapChoice.Group(level).First;
        var map = maps[variant - 1].Build(holders[variant - 1].Transform);
        new SceneObject("MapLevel").AddComponent(
            new MapLevelCtrl
            {
                Map1 = holders[0],
                Map2 = holders[1],
                Map3 = holders[2],
                Map4 = holders[3],
                Map5 = holders[4],
                Map6 = holders[5],
            }
        );
        RaceLayout.Around(map, field: false, levelStart: true);
    }
}
