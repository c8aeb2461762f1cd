using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Services;

/// <summary>When a between-runs advert is due: after so many changes into one run state.</summary>
public sealed class InterstitialAdConfig
{
    public IngameState GameStateForShowingAd = IngameState.Ingame_GameOver;
    public int GameStateCountForShowingAd = 3;
    public float ShowAdDelay = 0.2f;
}
