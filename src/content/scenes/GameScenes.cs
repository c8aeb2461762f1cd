using Rampline.Content.Cars.Showroom;
using Rampline.Content.Maps;
using Rampline.Content.Scenes.Career;
using Rampline.Content.Scenes.Loading;
using Rampline.Content.Scenes.Menu;
using Rampline.Content.Scenes.Versus;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes;

/// <summary>The scene table: every scene number and name the game loads, with the builder of each.</summary>
public static class GameScenes
{
    public static SceneTable Create() =>
        MapScenes(
            new SceneTable()
                .Add(0, "Splash", SplashScene.Build)
                .Add(MenuScene.Number, "Menu", MenuScene.Build)
                .Add(LoadingScene.Number, LoadingScene.Name, LoadingScene.Build)
                .Add(ProvingGroundScene.Number, ProvingGroundScene.Name, ProvingGroundScene.Build)
                .Add(LevelFlow.LevelFlowScene.Number, LevelFlow.LevelFlowScene.Name, LevelFlow.LevelFlowScene.Build)
                .Add(Pursuit.HotPursuitScene.Number, Pursuit.HotPursuitScene.Name, Pursuit.HotPursuitScene.Build)
                .Add(Policeman.PoliceManScene.Number, Policeman.PoliceManScene.Name, Policeman.PoliceManScene.Build)
                .Add(FreeDrive.FreeDriveScene.Number, FreeDrive.FreeDriveScene.Name, FreeDrive.FreeDriveScene.Build)
                .Add(Arena.ArenaScene.Number, Arena.ArenaScene.Name, Arena.ArenaScene.Build)
                .Add(Online.MidAdvertScene.Number, Online.MidAdvertScene.Name, Online.MidAdvertScene.Build)
                .Add(Online.HouseAdvertScene.Number, Online.HouseAdvertScene.Name, Online.HouseAdvertScene.Build)
                .Add(Sidegame.HomeScene.Number, Sidegame.HomeScene.Name, Sidegame.HomeScene.Build)
                .Add(Sidegame.CharacterScene.Number, Sidegame.CharacterScene.Name, Sidegame.CharacterScene.Build)
                .Add(Sidegame.LoadingSideScene.Number, Sidegame.LoadingSideScene.Name, Sidegame.LoadingSideScene.Build)
                .Add(Sidegame.IngameScene.Number, Sidegame.IngameScene.Name, Sidegame.IngameScene.Build)
                // Stages for looking at the game's parts, numbered past every scene the game itself loads:
                // each car in turn on a turntable, all of them parked in rows, and a yard to drive one in.
                .Add(250, "Showroom", CarShowroom.Build)
                .Add(251, "CarLineup", CarShowroom.Lineup)
                .Add(YardScene.Number, YardScene.Name, YardScene.Build)
                // A car and a jump, to watch the air handling.
                .Add(AirTrialScene.Number, AirTrialScene.Name, AirTrialScene.Build)
                // Any one map on its own.
                .Add(MapTrialScene.Number, MapTrialScene.Name, MapTrialScene.Build)
                // One of every hazard and prop along a short road.
                .Add(HazardParkScene.Number, HazardParkScene.Name, HazardParkScene.Build)
        );

    /// <summary>
    /// The race scenes around the maps: the career scenes 2, 3, 5 and 6 (mode m is scene m + 1), the Racing router
    /// 4 with its six map scenes 201 to 206, and the twelve versus maps 185 to 196.
    /// </summary>
    private static SceneTable MapScenes(SceneTable table)
    {
        foreach (var mode in new[] { 1, 2, 4, 5 })
            table.Add(mode + 1, CareerModeNames[mode - 1], CareerScene.For(mode));
        table.Add(RacingScenes.Router, "Racing", RacingScenes.BuildRouter);
        for (var k = 1; k <= CareerMaps.PerMode; k++)
            table.Add(RacingScenes.FirstMap + k - 1, "Racing" + k, RacingScenes.Map(k));
        for (var k = 1; k <= VersusMaps.Count; k++)
            table.Add(VersusMaps.FirstScene + k - 1, "Versus" + k, VersusScene.For(k));
        // The workshop: the older cars and the developers' scripts, kept beside the game from 260 on.
        return Workshop.WorkshopScenes.Add(table);
    }

    private static readonly string[] CareerModeNames = ["AgainstTime", "Stunt", "Racing", "CheckPoint", "FlyParkour"];
}
