using Rampline.Content.Sounds.Music;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>The background music of the menus and of the races.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> menuMusic = new(MusicTracks.Menu);
    private static readonly Lazy<AudioClip> raceMusic = new(MusicTracks.Race);

    private static Lazy<AudioClip>[] MusicMakers => [menuMusic, raceMusic];

    /// <summary>Each track's making, started once off the frame.</summary>
    private static Task<AudioClip>? menuMaking,
        raceMaking;

    /// <summary>The menus' music, a loop of 80 s.</summary>
    public static AudioClip MenuMusic => menuMusic.Value;

    /// <summary>The races' music, a loop of 61 s.</summary>
    public static AudioClip RaceMusic => raceMusic.Value;

    /// <summary>
    /// The menus' or the races' music if it is made; otherwise null, and it is being made off the frame, so a scene
    /// never waits seconds for its music.
    /// </summary>
    public static AudioClip? MusicIfMade(bool menu)
    {
        var music = menu ? menuMusic : raceMusic;
        if (music.IsValueCreated)
            return music.Value;
        // Asked from the main thread only, so one start each is enough.
        ref var making = ref menu ? ref menuMaking : ref raceMaking;
        making ??= Task.Run(() => music.Value);
        return null;
    }
}
