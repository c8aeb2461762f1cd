using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Home;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>Scene 300 "Home": the side game's start screen over its stage, with the chosen character on the podium.</summary>
public static class HomeScene
{
    public const int Number = 300;
    public const string Name = "Home";

    public static void Build(Scene scene)
    {
        SideScene.Begin();
        var model = HomeStage.Build(new Vector3(0, 3.2f, 10f), new Vector3(0, 2.1f, 0), spin: false);
        new SceneObject("HomeManager").AddComponent(new HomeManager { homeModel = model });
    }
}
