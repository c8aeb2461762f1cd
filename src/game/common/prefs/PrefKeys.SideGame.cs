using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>The side game's current level, created as 1.</summary>
    public static readonly IntPref SideLevel = new("TARNWICK_SAVED_LEVEL", 1);

    public static readonly IntPref SideCharacter = new("TARNWICK_CURRENT_CHARACTER");

    /// <summary>Name posted to the web leaderboard when not empty; nothing writes it.</summary>
    public static readonly StringPref SideUserName = new("TARNWICK_SAVED_USER_NAME");

    public static readonly IntPref SideSound = new("SOUND_KEY", 1);
    public static readonly IntPref SideMusic = new("MUSIC_KEY", 1);

    /// <summary>The side game's coin total; absent, the coin store's initial coins.</summary>
    public static IntPref SideCoins(int initialCoins) => new("TOTALCOINS", initialCoins);

    /// <summary>1 = that character unlocked, keyed by the character's name.</summary>
    public static readonly IntPrefFamily CharacterUnlocked = new("");

    /// <summary>1 = that sky unlocked, keyed by "SUN_SET", "MID_DAY", "DAY_BREAK", "EVENING" or "MID_NIGHT".</summary>
    public static readonly IntPrefFamily SkyUnlocked = new("");

    /// <summary>1 once the model chooser was set up.</summary>
    public static readonly IntPref PlayerData = new("playerData");

    /// <summary>Model shown by the model chooser.</summary>
    public static readonly IntPref PlayerIndex = new("playerIndex");
}
