using Rampline.Content.Cars.Showroom;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes;

/// <summary>The scene table: every scene number and name the game loads, with the builder of each.</summary>
public static class GameScenes
{
    public static SceneTable Create() =>
        new SceneTable()
            .Add(0, "Splash", SplashScene.Build)
            .Add(1, "Menu", MenuScene.Build)
            .Add(ProvingGroundScene.Number, ProvingGroundScene.Name, ProvingGroundScene.Build)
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
            .Add(HazardParkScene.Number, HazardParkScene.Name, HazardParkScene.Build);
}
