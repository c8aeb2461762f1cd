using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>Login mode; 0 e-mail.</summary>
    public static readonly IntPref LoginType = new("LOGIN_TYPE");

    /// <summary>Level last posted as the "Level" statistic.</summary>
    public static readonly IntPref OldLevelPoint = new("oldLevelPoint");

    /// <summary>Last seen version of the "XP" statistic.</summary>
    public static readonly IntPref OldVersion = new("oldVersiyon");

    public static readonly StringPref MyLastRank = new("MyLastRank");
    public static readonly StringPref MyLastRankDaily = new("MyLastRankDaily");
}
