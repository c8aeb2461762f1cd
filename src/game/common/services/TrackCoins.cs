namespace Rampline.Game.Common.Services;

/// <summary>The coins picked up on this run's track (<c>coinCtrl.currentCoinCount</c>); none when no track counts them.</summary>
public static class TrackCoins
{
    public static Func<int>? currentCoinCount;

    public static int Collected => currentCoinCount?.Invoke() ?? 0;
}
