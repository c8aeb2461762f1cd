using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>The start scene's other variant: loads the menu as soon as it wakes.</summary>
public sealed class fakeBriskoLogoCtrl : Component
{
    protected override void OnCreate() => Runtime.Load(1);
}
