using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Settings;

/// <summary>A scene's options button: opens and closes the settings panel of the run.</summary>
public sealed class optionsBtn : Component
{
    public void optionsBtnFonk() => OptionsSystem.Static?.openCloseBtnFonk();
}
