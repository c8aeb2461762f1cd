namespace Rampline.Game.Adverts;

/// <summary>
/// An advertising service: placements are loaded, asked whether they are ready, and shown; a shown placement's
/// end comes back through the listener given at initialisation.
/// </summary>
public interface IAdvertService
{
    void Initialize(string gameId, bool testMode, IAdvertListener listener);

    void Load(string placement);

    bool IsReady(string placement);

    void Show(string placement);

    /// <summary>Puts the banner at the bottom right of the screen and shows it.</summary>
    void ShowBanner(string placement);

    void HideBanner();
}
