using Rampline.Game.Common;
using Rampline.Game.Driving.Settings;
using MobileController = Rampline.Game.Driving.Settings.Dravik_Settings.MobileController;

namespace Rampline.Game.Driving.Touch;

/// <summary>The car package's entry points for the settings screen.</summary>
public static class Dravik
{
    /// <summary>Chooses the touch controls' layout for as long as the program runs.</summary>
    public static void SetMobileController(MobileController controller) =>
        Dravik_Settings.Instance.mobileController = controller;

    /// <summary>The same by number, 0 to 3; another number changes nothing.</summary>
    public static void SetMobileController(int index)
    {
        if (index is >= 0 and <= 3)
            SetMobileController((MobileController)index);
    }

    /// <summary>Takes the control type from the settings file: "mobile" gives the touch controls, worked by the mouse.</summary>
    public static void ApplyControllerType() =>
        Dravik_Settings.Instance.controllerType =
            GameSettings.Current.ControllerType == "mobile"
                ? Dravik_Settings.ControllerType.Mobile
                : Dravik_Settings.ControllerType.Keyboard;
}
