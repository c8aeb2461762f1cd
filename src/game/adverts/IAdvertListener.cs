namespace Rampline.Game.Adverts;

/// <summary>What an advertising service reports back, on the main thread.</summary>
public interface IAdvertListener
{
    /// <summary>The service is set up.</summary>
    void OnInitializationComplete();

    /// <summary>A shown placement ended.</summary>
    void OnShowComplete(string placement, AdvertResult result);
}
