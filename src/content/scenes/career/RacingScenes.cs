using Rampline.Content.Maps;
using Rampline.Content.Scenes.Race;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Scenes.Career;

/// <summary>
/// Racing: scene 4 routes the chosen level to one of six map scenes, 201 to 206, each a Racing map with the
/// computer field on its grid.
/// </summary>
public static class RacingScenes
{
    public const int Router = 4;

    public const int FirstMap = 201;

    public const int Mode = 3;

    /// <summary>The router: nothing but the choice, which loads the map scene at the end of its first frame.</summary>
    public static void BuildRouter(Scene scene) =>
        new SceneObject("RacingMap").AddComponent(
            new RacingMapCtrl
            {
                level_1_1 = FirstMap,
                level_1_2 = FirstMap + 1,
                level_1_3 = FirstMap + 2,
                level_2_1 = FirstMap + 3,
                level_2_2 = FirstMap + 4,
                level_2_3 = FirstMap + 5,
            }
        );

    /// <summary>Racing map <paramref name="map"/>, 1 to 6.</summary>
    public static Action<Scene> Map(int map) =>
        _ =>
        {
            RaceSceneKit.HandOver(Mode, split: false);
            RaceSceneKit.Begin();
            var def = CareerMaps.For(Mode)[map - 1];
            var built = def.Build(new SceneObject(def.Name).Transform);
            RaceLayout.Around(built, field: true, levelStart: true);
        };
}
