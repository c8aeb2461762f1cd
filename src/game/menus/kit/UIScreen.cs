using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>Marks an object as one screen of a <see cref="UIManager"/>.</summary>
public sealed class UIScreen : Component
{
    public void SetActive(bool value) => Object.SetActive(value);
}
