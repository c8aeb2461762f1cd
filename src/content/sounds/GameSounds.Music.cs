using Rampline.Content.Sounds.Music;
using Rampline.Engine.Audio;
using Rampline.Engine.Platform;

namespace Rampline.Content.Sounds;

/// <summary>The background music of the menus and of the races.</summary>
public static partial class GameSounds
{
    /// <summary>Each track's making, started once on a thread below the game's priority; null once let go.</summary>
    private static Task<AudioClip>? menuMaking,
        raceMaking;

    private static readonly Lock making = new();

    /// <summary>The menus' music, a loop of 80 s, made now if it has to be.</summary>
    public static AudioClip MenuMusic => MakeMusic(menu: true).GetAwaiter().GetResult();

    /// <summary>The races' music, a loop of 61 s, made now if it has to be.</summary>
    public static AudioClip RaceMusic => MakeMusic(menu: false).GetAwaiter().GetResult();

    /// <summary>
    /// The menus' or the races' music if it is made; otherwise null, and it is being made off the frame at a low
    /// priority, so a scene never waits seconds for its music and the renderer keeps its cores. Once the asked
    /// loop is made the other is let go: a scene plays one, and each is over ten megabytes of samples; the other
    /// is made again, in a second or two, when a scene asks for it.
    /// </summary>
    public static AudioClip? MusicIfMade(bool menu)
    {
        lock (making)
        {
            var task = MakeMusic(menu);
            if (!task.IsCompletedSuccessfully)
                return null;
            // A making under way finishes, and is dropped.
            (menu ? ref raceMaking : ref menuMaking) = null;
            return task.Result;
        }
    }

    /// <summary>Starts making one track in the background, once while it is kept; later calls get the same making.</summary>
    private static Task<AudioClip> MakeMusic(bool menu)
    {
        lock (making)
        {
            ref var task = ref menu ? ref menuMaking : ref raceMaking;
            if (task is { IsFaulted: true })
                task = null;
            return task ??= menu
                ? BackgroundWork.Start("menu music", MusicTracks.Menu)
                : BackgroundWork.Start("race music", MusicTracks.Race);
        }
    }

    /// <summary>Makes both tracks, each on its own low-priority thread, and waits for them.</summary>
    private static void MakeAllMusic() => Task.WaitAll(MakeMusic(menu: true), MakeMusic(menu: false));
}
