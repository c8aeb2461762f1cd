using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>1 = sound on; any other value reads as off.</summary>
    public static readonly IntPref Sound = new("sound");

    public static readonly IntPref SoundData = new("soundData");
    public static readonly IntPref SoundInitial = new("soundInitial");

    /// <summary>Graphics level 0, 1 or 2 as applied at start-up (1 while absent).</summary>
    public static readonly IntPref QualityApplied = new("qualityIndex", 1);

    /// <summary>The same key as the settings screen shows it (2 while absent).</summary>
    public static readonly IntPref QualityShown = new("qualityIndex", 2);

    /// <summary>Touch-control method 0 to 3.</summary>
    public static readonly IntPref ControlIndex = new("controlIndex");

    /// <summary>Older control choice.</summary>
    public static readonly IntPref SelectionMode = new("selectionMode", 2);

    /// <summary>True when sound is switched on.</summary>
    public static bool SoundOn => Sound.Value == 1;
}
