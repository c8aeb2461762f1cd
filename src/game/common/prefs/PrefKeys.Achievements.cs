using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>1 = achievement completed.</summary>
    public static readonly IntPrefFamily Achievement = new("ARC");

    /// <summary>1 = its reward claimed.</summary>
    public static readonly IntPrefFamily AchievementClaimed = new("ARC-CLAIMED");

    /// <summary>Achievement rewards claimed through an advert.</summary>
    public static readonly IntPref DoubleRewardCount = new("2xRewardCount");

    /// <summary>1 = play-time achievement k (0 to 2) done.</summary>
    public static readonly IntPrefFamily PlayTimeDone = new("timer");

    /// <summary>Minutes played over all runs.</summary>
    public static readonly IntPref TotalPlayTime = new("totalPlayTime");

    /// <summary>1 = that day of the calendar claimed.</summary>
    public static readonly IntPrefFamily DayClaimed = new("CLAIMED_");

    /// <summary>Local date and time from which that day counts.</summary>
    public static readonly StringPrefFamily DayTime = new("TIME_");

    /// <summary>Daily claims tripled through an advert.</summary>
    public static readonly IntPref TripleAdsCounter = new("2XADSCounter");
}
