using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes;

/// <summary>Scene 1: the main menu, for now a lit turntable room with the top bar.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        new SceneObject("Menu");
    }
}
