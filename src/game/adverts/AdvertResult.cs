namespace Rampline.Game.Adverts;

/// <summary>How a shown advert ended.</summary>
public enum AdvertResult
{
    /// <summary>It could not be shown.</summary>
    Failed,

    /// <summary>The player left before its end.</summary>
    Skipped,

    /// <summary>It was watched to the end.</summary>
    Finished,
}
