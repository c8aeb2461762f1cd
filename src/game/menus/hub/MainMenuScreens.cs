using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Menus.Hub;

/// <summary>The menu's panel reset at scene start: the car selection shown, every other panel hidden.</summary>
public sealed class MainMenuScreens : Component
{
    /// <summary>The live reset.</summary>
    public static MainMenuScreens? USE;

    public SceneObject? MainMenuParent,
        PlayerSelectionParent,
        modeSelectionPanel,
        levelSelectionPanel,
        garagePanel;

    protected override void OnStart()
    {
        USE = this;
        garagePanel?.SetActive(false);
        MainMenuParent?.SetActive(false);
        PlayerSelectionParent?.SetActive(true);
        modeSelectionPanel?.SetActive(false);
        levelSelectionPanel?.SetActive(false);
    }

    /// <summary>Back to the car selection from the garage.</summary>
    public void openGarage()
    {
        MainMenuParent?.SetActive(false);
        PlayerSelectionParent?.SetActive(true);
        Zembo_IngameUiControl.isGarage = false;
    }
}
