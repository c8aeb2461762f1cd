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
            // Stages for looking at the cars: each in turn on a turntable, all of them parked in rows, and one to drive.
            .Add(90, "Showroom", CarShowroom.Build)
            .Add(91, "CarLineup", CarShowroom.Lineup)
            .Add(92, "CarDrive", CarDriveStage.Build);
}
