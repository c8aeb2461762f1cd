namespace Rampline.Content.Cars;

/// <summary>How a car is had, by its index in the catalogue, and so what its price entry counts.</summary>
public enum CarCategory
{
    /// <summary>Cars 0 to 3, owned from the first run; the price entry is 0.</summary>
    Starter,

    /// <summary>Bought for coins; the price entry is coins.</summary>
    Coin,

    /// <summary>Cars 16 to 18, unlocked at a player level; the price entry is that level.</summary>
    Level,

    /// <summary>Cars 19 to 21, unlocked by collected gems; the price entry is the gem count.</summary>
    Gem,

    /// <summary>Cars above 21, bought for gold; the price entry is gold.</summary>
    Gold,
}
