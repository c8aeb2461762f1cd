namespace Rampline.Game.Common.Services;

/// <summary>
/// The double-reward offer's flag (<c>oppSystem.prizeTime</c>): set when the player took the offer, consumed by the
/// next result that reads it. With no offer object the flag is clear.
/// </summary>
public static class DoubleRewardOffer
{
    /// <summary>Reads the offer's flag.</summary>
    public static Func<bool>? prizeTime;

    /// <summary>Clears the offer's flag.</summary>
    public static Action? clearPrizeTime;

    /// <summary>True once, when the flag was set; the flag is cleared then.</summary>
    public static bool Take()
    {
        if (prizeTime?.Invoke() != true)
            return false;
        clearPrizeTime?.Invoke();
        return true;
    }
}
