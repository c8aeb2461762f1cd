namespace Rampline.Game.Common.Progress;

/// <summary>
/// The player level of an experience total, shown and stored the same everywhere: level L starts at
/// 50 × L × (L + 1) points and spans (L + 1) × 100 of them.
/// </summary>
public readonly record struct PlayerLevel(int Level, float Fill)
{
    public int Next => Level + 1;

    public static PlayerLevel Of(int points)
    {
        var total = Math.Max(0L, points);
        // Solve 50·L·(L+1) ≤ T, then correct the floating-point guess by a step either way.
        var level = (long)((Math.Sqrt(1 + total / 12.5) - 1) / 2);
        while (level > 0 && Start(level) > total)
            level--;
        while (Start(level + 1) <= total)
            level++;
        var fill = (float)(total - Start(level)) / ((level + 1) * 100);
        return new PlayerLevel((int)level, Math.Clamp(fill, 0f, 1f));
    }

    private static long Start(long level) => 50 * level * (level + 1);
}
