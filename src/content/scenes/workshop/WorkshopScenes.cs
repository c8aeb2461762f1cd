using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes.Workshop;

/// <summary>
/// The workshop scenes, numbered from 260 past every scene the game loads: the older cars and the developers'
/// scripts, kept beside the game rather than in it.
/// </summary>
public static class WorkshopScenes
{
    public static SceneTable Add(SceneTable table) =>
        table
            .Add(EndlessRoadScene.Number, EndlessRoadScene.Name, EndlessRoadScene.Build)
            .Add(ArcadeIntroScene.Number, ArcadeIntroScene.Name, ArcadeIntroScene.Build)
            .Add(DistanceRaceScene.Number, DistanceRaceScene.Name, DistanceRaceScene.Build)
            .Add(SandboxScene.Number, SandboxScene.Name, SandboxScene.Build)
            .Add(QuickStartScene.Number, QuickStartScene.Name, QuickStartScene.Build);
}
