using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Profile;

/// <summary>The online profile's canvas: as it is shown, the player level is posted to the leaderboard service.</summary>
public sealed class profileCanvasCtrl : Component
{
    /// <summary>The service's level post; set by the account object when it wakes, unset while there is none.</summary>
    public static Action<int>? UpdateLeaderboard_FONK;

    protected override void OnEnable() => UpdateLeaderboard_FONK?.Invoke(PrefKeys.PlayerLevel.Value);
}
