using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Panels;

/// <summary>
/// The first-run controls panel of a special mode: the first time, it holds the game paused on the controls page
/// for the player's device until its start button; on later runs it closes at once.
/// </summary>
public sealed class infoCtrl : Component
{
    /// <summary>The desktop keys page and the touch controls page.</summary>
    public SceneObject? pc_info,
        mobil_info;

    /// <summary>The panel is holding the game paused.</summary>
    public bool isStay;

    /// <summary>The touch page is the one to show: the game is played with on-screen controls.</summary>
    public static bool OnTouchDevice => GameSettings.Current.ControllerType == "mobile";

    protected override void OnEnable()
    {
        Clock.TimeScale = 0f;
        if (PrefKeys.InfoData.Value == 1)
        {
            Object.SetActive(false);
            Clock.TimeScale = 1f;
            return;
        }
        PrefKeys.InfoData.Value = 1;
        mobil_info?.SetActive(OnTouchDevice);
        pc_info?.SetActive(!OnTouchDevice);
        isStay = true;
    }

    protected override void OnFrame()
    {
        if (isStay)
            Clock.TimeScale = 0f;
    }

    /// <summary>Bound to the panel's start button.</summary>
    public void startButton()
    {
        isStay = false;
        Object.SetActive(false);
        Clock.TimeScale = 1f;
    }
}
