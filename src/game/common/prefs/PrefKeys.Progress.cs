using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>The level of a career mode to play next; 37 once all 36 are done.</summary>
    public static readonly IntPrefFamily NextLevel = new("zombie_currentLevel", 1);

    /// <summary>Number of unlocked levels of a career mode (may be stored as 0).</summary>
    public static readonly IntPrefFamily MaxScene = new("maxSceen", 1);

    /// <summary>Best stars (0 to 3) of a career level.</summary>
    public static IntPref Stars(int mode, int level) => new("star" + Text(mode) + "-" + Text(level));

    /// <summary>Best race time of a Racing scene in seconds; 0 means none.</summary>
    public static readonly FloatPrefFamily BestLapTime = new("bestLapTime");

    public static readonly StringPrefFamily BestLapTimeText = new("bestLapTimeString");

    /// <summary>Number of unlocked versus maps.</summary>
    public static readonly IntPref CurrentLevelVs = new("currentLevel_VS");

    public static readonly IntPref CurrentLevelTimeTrial = new("currentLevel_timeTrial");
    public static readonly IntPref CurrentLevelStunt = new("currentLevel_stunt");
    public static readonly IntPref CurrentLevelRacing = new("currentLevel_racing");
    public static readonly IntPref CurrentLevelCheckPoint = new("currentLevel_checkPoint");
    public static readonly IntPref CurrentLevelFly = new("currentLevel_fly");

    /// <summary>Arena rounds finished and won.</summary>
    public static readonly IntPref CrashFinish = new("crashFinish");

    public static readonly IntPref CrashVictory = new("crashVictory");

    /// <summary>Longest arena fight, seconds.</summary>
    public static readonly FloatPref BestFightTime = new("bestFigtTime");

    /// <summary>Longest police-man round, seconds.</summary>
    public static readonly FloatPref BestFightTimePoliceman = new("bestFigtTime_policeman");

    public static readonly IntPref WaveCounter = new("waveCounter");
    public static readonly IntPref MaxWave = new("maxWave");
    public static readonly FloatPref BestPursuitTime = new("bestPursuitTime");

    /// <summary>Hot-pursuit notice flag.</summary>
    public static readonly IntPref AracYedi = new("aracYedi");

    /// <summary>1 = the first-run controls information was shown.</summary>
    public static readonly IntPref InfoData = new("infoData");

    /// <summary>Coins collected on the tracks.</summary>
    public static readonly IntPref CoinCount = new("coinCount");

    /// <summary>Older per-player record of scenes 1 to 15.</summary>
    public static readonly FloatPrefFamily Player1SceneRecord = new("P1_L", Suffix: "_R");

    public static readonly FloatPrefFamily Player2SceneRecord = new("P2_L", Suffix: "_R");
}
