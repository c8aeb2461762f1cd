using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Common.Progress;

/// <summary>Every star earned, over the five career modes and their 36 levels, counted afresh each time.</summary>
public static class StarTotal
{
    public const int Modes = 5;
    public const int Levels = 36;

    public static int Count()
    {
        var total = 0;
        for (var mode = 1; mode <= Modes; mode++)
            total += Count(mode);
        return total;
    }

    /// <summary>The stars of one career mode, 1 to 5, over its 36 levels.</summary>
    public static int Count(int mode)
    {
        var total = 0;
        for (var level = 1; level <= Levels; level++)
            total += PrefKeys.Stars(mode, level).Value;
        return total;
    }
}
