using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Kit;

namespace Rampline.Content.Scenes.Workshop;

/// <summary>The start scene's other variant: no studio logo, the menu loads as soon as it wakes.</summary>
public static class QuickStartScene
{
    public const int Number = 264;
    public const string Name = "QuickStart";

    public static void Build(Scene scene) => new SceneObject("fakeBriskoLogo").AddComponent<fakeBriskoLogoCtrl>();
}
