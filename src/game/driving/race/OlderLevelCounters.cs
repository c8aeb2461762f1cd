using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Driving.Race;

/// <summary>
/// The older per-mode level counters, from the days of one scene a level: a finish in the scene after the
/// counter's level moves the counter on. Versus maps are scenes 185 to 196; career levels run 36 to a mode.
/// </summary>
public static class OlderLevelCounters
{
    /// <summary>Advances the counter the finish in scene <paramref name="scene"/> earns; a racing finish needs a top-three place.</summary>
    public static void Advance(int scene, int standing)
    {
        if (PrefKeys.Multi.Value == 1)
        {
            Bump(PrefKeys.CurrentLevelVs, scene, last: 11, firstScene: 185);
            return;
        }
        var mode = PrefKeys.Mode.Value;
        var counter = mode switch
        {
            1 => PrefKeys.CurrentLevelTimeTrial,
            2 => PrefKeys.CurrentLevelStunt,
            3 when standing <= 3 => PrefKeys.CurrentLevelRacing,
            4 => PrefKeys.CurrentLevelCheckPoint,
            5 => PrefKeys.CurrentLevelFly,
            _ => null,
        };
        if (counter is not null)
            Bump(counter, scene, last: 35, firstScene: 2 + 36 * (mode - 1));
    }

    private static void Bump(IntPref counter, int scene, int last, int firstScene)
    {
        var level = counter.Value;
        if (level <= last && scene == level + firstScene - 1)
            counter.Value = level + 1;
    }
}
