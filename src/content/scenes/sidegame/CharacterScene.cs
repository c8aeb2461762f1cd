using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Character;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>Scene 301 "Character": the characters one at a time on the turning podium, to buy and choose.</summary>
public static class CharacterScene
{
    public const int Number = 301;
    public const string Name = "Character";

    public static void Build(Scene scene)
    {
        SideScene.Begin();
        HomeStage.Build(new Vector3(0, 2.6f, 8.5f), new Vector3(0, 1.1f, 0), spin: true);
        new SceneObject("CharacterManager").AddComponent(new CharacterManager());
    }
}
