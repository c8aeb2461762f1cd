/*
 * While the component is enabled, each run state change lowers the counters whose configuration
 * names that state.
 */
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Services;

public sealed partial class AdManager
{
    protected override void OnEnable() => IngameManager.GameStateChanged += CountStates;

    protected override void OnDisable() => IngameManager.GameStateChanged -= CountStates;

    /// <summary>Counts each configured state down; at 0 a between-runs advert would be due and the count restarts.</summary>
    private void CountStates(IngameState state)
    {
        // The two lists pair up by index, so the shorter one bounds the loop.
        for (var i = 0; i < listShowAdCount.Count && i < listShowInterstitialAdConfig.Count; i++)
        {
            var config = listShowInterstitialAdConfig[i];
            if (state != config.GameStateForShowingAd)
                continue;
            // With a configured count of 3, matching changes take it from 3 to 2 to 1, then 0
            // becomes 3 again.
            listShowAdCount[i]--;
            if (listShowAdCount[i] < 1)
                listShowAdCount[i] = config.GameStateCountForShowingAd;
        }
    }
}
