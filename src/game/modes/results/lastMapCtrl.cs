using System.Collections;
using System.Globalization;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Modes.Results;

/// <summary>The finish menu's titles ("LEVEL n COMPLETED"), the level-count achievements, and its own music.</summary>
public sealed class lastMapCtrl : Component
{
    public Text? title,
        title2;

    /// <summary>
    /// Achievement ids by the advanced level counter (2, 4, 7, 16, 26, 37: the 1st, 3rd, 6th, 15th, 25th and 36th
    /// level completed), for Stunt, Racing and Check Point.
    /// </summary>
    private static readonly (int Counter, int Stunt, int Racing, int CheckPoint)[] Milestones =
    [
        (2, 17, 1, 23),
        (4, 18, 6, 24),
        (7, 19, 7, 25),
        (16, 20, 9, 26),
        (26, 21, 12, 27),
        (37, 22, 14, 28),
    ];

    /// <summary>The titles of the level just completed, and its achievement when it is a milestone.</summary>
    public void setTitle()
    {
        var mode = PrefKeys.Mode.Value;
        var counter = PrefKeys.NextLevel[mode].Value;
        var text = "LEVEL " + (counter - 1).ToString(CultureInfo.InvariantCulture) + " COMPLETED";
        if (title is not null)
            title.Value = text;
        if (title2 is not null)
            title2.Value = text;
        if (AchievementFor(mode, counter) is { } id)
            Achievements.Complete(id);
    }

    /// <summary>The achievement that a mode's level counter reaching <paramref name="counter"/> completes, if any.</summary>
    public static int? AchievementFor(int mode, int counter)
    {
        foreach (var m in Milestones)
            if (m.Counter == counter)
                return mode switch
                {
                    2 => m.Stunt,
                    3 => m.Racing,
                    4 => m.CheckPoint,
                    _ => null,
                };
        return null;
    }

    /// <summary>Stops the finish menu's music.</summary>
    public void vinSoundOff() => Object.GetComponent<AudioSource>()?.Stop();

    /// <summary>Stops the music after three times its clip's length.</summary>
    public void vinSoundOff_cor() => StartRoutine(SoundOffLater());

    private IEnumerator SoundOffLater()
    {
        var length = Object.GetComponent<AudioSource>()?.Clip?.Length ?? 0f;
        yield return Wait.Seconds(3f * length);
        vinSoundOff();
    }
}
