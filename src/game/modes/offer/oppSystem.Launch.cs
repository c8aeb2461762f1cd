using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Loading;

namespace Rampline.Game.Modes.Offer;

public sealed partial class oppSystem
{
    /// <summary>
    /// Takes the offer: the next payout is doubled, the count starts again, and the offered mode is launched for
    /// one player through the loading scene.
    /// </summary>
    public void playNowBtn()
    {
        offerOpen = false;
        prizeTime = true;
        root?.SetActive(false);
        alertCanvas?.SetActive(false);
        // An offer is a one-player round, even when the race before it was played in split screen.
        PrefKeys.Multi.Value = 0;
        if (index is >= 0 and <= 4)
        {
            var mode = index + 1;
            PrefKeys.Mode.Value = mode;
            PrefKeys.Free.Value = 0;
            PrefKeys.HotPursuit.Value = 0;
            PrefKeys.Derby.Value = 0;
            PrefKeys.Policeman.Value = 0;
            var counter = PrefKeys.NextLevel[mode].Value;
            if (counter >= PrefKeys.MaxScene[mode].Value)
                PrefKeys.MaxScene[mode].Value = counter;
            briskoGamesAds(PrefKeys.MaxScene[mode].Value);
            return;
        }
        openSubScreen(
            index switch
            {
                5 => 9,
                6 => 8,
                _ => 10,
            }
        );
    }

    /// <summary>Launches level <paramref name="level"/> of the mode in the preference "mode".</summary>
    public void briskoGamesAds(int level) => StartRoutine(LevelLaunch(level));

    private IEnumerator LevelLaunch(int level)
    {
        PrefKeys.SceneName.Value = level;
        var mode = PrefKeys.Mode.Value;
        PrefKeys.NextLevel[mode].Value = level;
        yield return Wait.RealSeconds(0.001f);
        openSubScreen(mode + 1);
    }

    /// <summary>Loads scene <paramref name="scene"/> through the loading scene, with the special modes' flags.</summary>
    public void openSubScreen(int scene)
    {
        if (scene is >= 8 and <= 10)
        {
            PrefKeys.Mode.Value = 0;
            PrefKeys.Free.Value = 0;
            PrefKeys.HotPursuit.Value = scene == 8 ? 1 : 0;
            PrefKeys.Derby.Value = scene == 9 ? 1 : 0;
            PrefKeys.Policeman.Value = scene == 10 ? 1 : 0;
        }
        SceneHandOver.Leave(scene);
        doOnceRandomOpp = false;
    }
}
