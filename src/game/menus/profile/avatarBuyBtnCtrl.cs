using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Profile;

/// <summary>An avatar's pick-or-buy button in the avatar shop.</summary>
public sealed class avatarBuyBtnCtrl : Component
{
    /// <summary>The avatar it picks or buys.</summary>
    public int index;

    public void buyAvatarFonk() => avatarChanceCanvasCtrl.Static?.avatarBuyFonk(index);
}
