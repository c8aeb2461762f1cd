using Rampline.Content.Sounds.Music;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>The background music of the menus and of the races.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> menuMusic = new(MusicTracks.Menu);
    private static readonly Lazy<AudioClip> raceMusic = new(MusicTracks.Race);

    private static Lazy<AudioClip>[] MusicMakers => [menuMusic, raceMusic];

    /// <summary>The menus' music, a loop of 80 s.</summary>
    public static AudioClip MenuMusic => menuMusic.Value;

    /// <summary>The races' music, a loop of 61 s.</summary>
    public static AudioClip RaceMusic => raceMusic.Value;
}
