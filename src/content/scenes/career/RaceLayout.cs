using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenes.Race;
using Rampline.Content.Screens.Race.Start;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Scenes.Career;

/// <summary>
/// Puts a map scene together around its built map, the same way in every career, racing and versus scene: the
/// cars on its starts, the computer field where there is one, the finish, the start dressing and the interface.
/// </summary>
public static class RaceLayout
{
    /// <summary>The player's slot on a map's grid of eight.</summary>
    public const int PlayerSlot = 4;

    /// <summary>
    /// Everything after the map: <paramref name="field"/> sets out the computer cars on the map's grid,
    /// <paramref name="levelStart"/> puts the blinking "LEVEL n" gantry over the start of a career race.
    /// </summary>
    public static void Around(MapBuild map, bool field, bool levelStart)
    {
        // With a field the player starts from the grid's own slot, the rest being the computer cars'.
        var start = field && map.Grid.Count > PlayerSlot ? map.Grid[PlayerSlot] : map.Start;
        var players = RaceSceneKit.Cars(start, map.Start2);
        players.AddComponent<cars1pPosCtrl>();
        if (field)
            RaceSceneKit.Field(map, players);
        RaceSceneKit.FinishLine(map.Finish, map.FinishWidth);
        if (levelStart)
            StartGantry.Build(map);
        TwoPlayerPanel.Build().Build();
        new SceneObject("GameController").AddComponent<GameController>();
        // The in-race interface last: its creation stops the race that the bootstrap set running.
        RaceSceneKit.Interface();
    }
}
