using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>Older car script flag, cleared at its start.</summary>
    public static readonly IntPref Yandi = new("yandı");

    /// <summary>Older car-pick menu ownership, cars 1 to 5.</summary>
    public static readonly IntPrefFamily OlderCarPurchased = new("iscar", Suffix: "Purchased");

    /// <summary>The older fixed camera's view; absent, the camera's current view.</summary>
    public static IntPref PlayerCam(int currentView) => new("playerCam", currentView);

    /// <summary>Older per-level unlock flag, keyed by the name a level-lock overlay holds.</summary>
    public static readonly IntPrefFamily LevelLock = new("");
}
