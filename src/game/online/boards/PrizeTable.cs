namespace Rampline.Game.Online.Boards;

/// <summary>The gold the daily board pays at each reset, by place 1 to 10; no prize past the tenth.</summary>
public static class PrizeTable
{
    public static readonly int[] Gold = [100, 50, 40, 30, 25, 20, 15, 10, 5, 3];
}
