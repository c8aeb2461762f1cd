using Rampline.Engine.Scenes;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Menus.Levels;

/// <summary>The older level flow's level buttons: by name, a level scene, or the control choice first.</summary>
public sealed class levelSelection : Component
{
    /// <summary>The level scene chosen last, by name.</summary>
    public static string levelName = "";

    public SceneObject? loadingmenu,
        PlayerSelectionMenu,
        LevelSelectionParent,
        playermeshobgects,
        controllselection_parent;

    /// <summary>The older menu's screen numbers this flow switches to.</summary>
    public const int PlayerSelectionScreen = 1,
        LevelSelectionScreen = 5,
        ControlSelectionScreen = 6,
        LoadingScreen = 9;

    /// <summary>The screen the older menu shows, as this flow last set it.</summary>
    public static int menuScreen;

    public void OnButtonClick(string ButtonName)
    {
        if (ButtonName == "Level1")
        {
            Click();
            levelName = ButtonName;
            LoadIfThere(2);
            return;
        }
        if (
            ButtonName.StartsWith("Level", StringComparison.Ordinal)
            && ButtonName.Length == 6
            && ButtonName[5] is >= '2' and <= '9'
        )
        {
            Click();
            levelName = ButtonName;
            LoadIfThere(ButtonName[5] - '0' + 1);
            controllselection_parent?.SetActive(true);
            LevelSelectionParent?.SetActive(false);
            menuScreen = ControlSelectionScreen;
            return;
        }
        if (ButtonName == "Back")
        {
            LevelSelectionParent?.SetActive(false);
            PlayerSelectionMenu?.SetActive(true);
            playermeshobgects?.SetActive(true);
            Click();
            menuScreen = PlayerSelectionScreen;
        }
    }

    /// <summary>Loads a level scene; a level whose scene this game lacks stays on this screen.</summary>
    private static void LoadIfThere(int scene)
    {
        if (Runtime.HasScene(scene.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            Runtime.Load(scene);
    }

    internal static void Click() => MenuMusic.click?.Invoke();
}
