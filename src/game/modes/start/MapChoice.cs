namespace Rampline.Game.Modes.Start;

/// <summary>
/// Which of a career discipline's six maps a level plays on: levels up to 18 take maps 1 to 3 and later levels
/// maps 4 to 6, each group in turn by the level's remainder over three (1, 2, 0).
/// </summary>
public static class MapChoice
{
    /// <summary>The last level of the first group of maps.</summary>
    public const int FirstGroupLast = 18;

    /// <summary>
    /// The map, 1 to 6, for level <paramref name="level"/>; 0 for a negative remainder (a level below zero that
    /// three does not divide), which picks none of its group.
    /// </summary>
    public static int Variant(int level)
    {
        var first = level > FirstGroupLast ? 4 : 1;
        return (level % 3) switch
        {
            1 => first,
            2 => first + 1,
            0 => first + 2,
            _ => 0,
        };
    }

    /// <summary>The three maps of the group that level <paramref name="level"/> falls in.</summary>
    public static (int First, int Last) Group(int level) => level > FirstGroupLast ? (4, 6) : (1, 3);
}
