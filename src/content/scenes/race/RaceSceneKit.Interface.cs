using Rampline.Content.Screens.Online;
using Rampline.Content.Screens.Race.Interface;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;

namespace Rampline.Content.Scenes.Race;

public static partial class RaceSceneKit
{
    /// <summary>
    /// The in-race interface "Canvas1" with all its panels and sounds. Made after <see cref="Cars"/>, so that the
    /// bootstrap has kept the cars and the interface's stopping of the race comes last. The turbo offer sits over it
    /// and puts itself away as the race starts.
    /// </summary>
    public static void Interface()
    {
        var touch = GameSettings.Current.ControllerType == "mobile";
        InterfaceScreen.Build(PrefKeys.Mode.Value, touch).Build();
        TurboOfferScreen.Build();
    }
}
