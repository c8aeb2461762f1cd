using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>Coins of the car game.</summary>
    public static readonly IntPref Money = new("money");

    /// <summary>Ad points: one per rewarded advert watched in the garage.</summary>
    public static readonly IntPref AdsPoint = new("adsPoint");

    /// <summary>Gold, shown and spent on the cars bought with gold.</summary>
    public static readonly IntPref GoldValue = new("GOLD_VALUE");

    /// <summary>The service's virtual-currency balance as last seen.</summary>
    public static readonly IntPref Gold = new("GOLD");

    /// <summary>Gems collected on the tracks; they unlock cars 19 to 21.</summary>
    public static readonly IntPref KeysCount = new("keysCount");

    /// <summary>1 once the gem key of that name was taken in that scene, e.g. "4Key3".</summary>
    public static IntPref KeyTaken(string scene, string name) => new(scene + name);

    public static readonly IntPref LevelPoints = new("LB_levelPoint");
    public static readonly IntPref PlayerLevel = new("LB_level");

    /// <summary>First-run flag: player level and points zeroed.</summary>
    public static readonly IntPref LevelSystemData = new("levelSystemData");

    /// <summary>Experience earned since the last daily prize.</summary>
    public static readonly IntPref DailyXp = new("dailyXP");

    public static readonly StringPref NickName = new("nickName", "Player");

    /// <summary>Name typed on the profile panel; also the web leaderboard's entry name.</summary>
    public static readonly StringPref PlayerName = new("playerName", "Player");

    public static readonly IntPref AvatarIndex = new("avatarIndex");
    public static readonly IntPrefFamily AvatarBought = new("AvatarBuyed-");

    /// <summary>1 = the collectable key named <paramref name="keyObjectName"/> of that scene was taken.</summary>
    public static IntPref CollectedKey(int sceneNumber, string keyObjectName) => new(Text(sceneNumber) + keyObjectName);
}
