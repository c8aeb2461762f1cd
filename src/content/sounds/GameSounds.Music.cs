using Rampline.Content.Sounds.Music;
using Rampline.Engine.Audio;
using Rampline.Engine.Platform;

namespace Rampline.Content.Sounds;

/// <summary>The background music of the menus and of the races.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> menuMusic = new(MusicTracks.Menu);
    private static readonly Lazy<AudioClip> raceMusic = new(MusicTracks.Race);

    /// <summary>Each track's making, started once on a thread below the game's priority.</summary>
    private static Task<AudioClip>? menuMaking,
        raceMaking;

    private static readonly Lock making = new();

    /// <summary>The menus' music, a loop of 80 s.</summary>
    public static AudioClip MenuMusic => menuMusic.Value;

    /// <summary>The races' music, a loop of 61 s.</summary>
    public static AudioClip RaceMusic => raceMusic.Value;

    /// <summary>
    /// The menus' or the races' music if it is made; otherwise null, and it is being made off the frame at a low
    /// priority, so a scene never waits seconds for its music and the renderer keeps its cores.
    /// </summary>
    public static AudioClip? MusicIfMade(bool menu)
    {
        var music = menu ? menuMusic : raceMusic;
        if (music.IsValueCreated)
            return music.Value;
        _ = MakeMusic(menu);
        return null;
    }

    /// <summary>Starts making one track in the background, once; later calls get the same making.</summary>
    private static Task<AudioClip> MakeMusic(bool menu)
    {
        lock (making)
        {
            ref var task = ref menu ? ref menuMaking : ref raceMaking;
            var music = menu ? menuMusic : raceMusic;
            return task ??= BackgroundWork.Start(menu ? "menu music" : "race music", () => music.Value);
        }
    }

    /// <summary>Makes both tracks, each on its own low-priority thread, and waits for them.</summary>
    private static void MakeAllMusic() => Task.WaitAll(MakeMusic(menu: true), MakeMusic(menu: false));
}
