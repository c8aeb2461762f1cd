using Rampline.Content.Screens.Menu.Levels;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes.LevelFlow;

/// <summary>The older level flow in a scene of its own: car screen, nine levels, control choice and loading picture.</summary>
public static class LevelFlowScene
{
    public const int Number = 241;
    public const string Name = "LevelFlow";

    public static void Build(Scene scene) =>
        LevelFlowScreen.Wire(LevelFlowScreen.Build(() => Runtime.Load(Menu.MenuScene.Number)).Build());
}
