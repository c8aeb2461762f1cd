/*
 * Handles the buttons by name and shares state with levelSelection through its statics. A control
 * choice brings up the loading picture, stores the mode and queues LategamePlay, which has
 * LoadingRotation load the scene named in levelSelection.levelName. Back returns to the level
 * panel and loads nothing.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Levels;

/// <summary>The older level flow's control choice, joystick or buttons, before the chosen level loads.</summary>
public sealed class ControlSelection : Component
{
    /// <summary>Seconds of the loading picture before the level loads.</summary>
    public const float LoadDelay = 4.5f;

    public SceneObject? LoadingMenuParent,
        LevelSelectionParent,
        ControlSelectionParent,
        TotalCoinsParent;

    public void OnButtonClick(string ButtonName)
    {
        // 0 means no control was chosen; the name is then checked for Back, and any other does
        // nothing.
        var value = ButtonName switch
        {
            "JoyStickMode" => 1,
            "ButtonMode" => 2,
            _ => 0,
        };
        if (value != 0)
        {
            levelSelection.Click();
            LoadingMenuParent?.SetActive(true);
            ControlSelectionParent?.SetActive(false);
            TotalCoinsParent?.SetActive(false);
            // Only queued here, so the screen number and mode below are set before the level
            // loads.
            Invoke(LategamePlay, LoadDelay);
            levelSelection.menuScreen = levelSelection.LoadingScreen;
            PrefKeys.SelectionMode.Value = value;
            return;
        }
        if (ButtonName == "Back")
        {
            ControlSelectionParent?.SetActive(false);
            LevelSelectionParent?.SetActive(true);
            levelSelection.Click();
            levelSelection.menuScreen = levelSelection.LevelSelectionScreen;
        }
    }

    /// <summary>Loads the chosen level.</summary>
    public void LategamePlay() => LoadingRotation.gameplay();
}
