using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;
using Rampline.Engine.Platform;

namespace Rampline.Content.Sounds.Sidegame.Music;

/// <summary>
/// The skies' music clips, by sky number (sunset, midday, daybreak, evening, midnight). Only the song of the sky a
/// run asks for is made, off the frame at a low priority, and only the last one asked for is kept: a song is tens
/// of megabytes of samples, and a run plays one sky.
/// </summary>
public static class SkyMusic
{
    private static readonly Func<Song>[] Songs =
    [
        SkySongs.SunSet,
        SkySongs.MidDay,
        SkySongs.DayBreak,
        SkySongs.Evening,
        SkySongs.MidNight,
    ];

    private static readonly string[] Names = ["sunset", "midday", "daybreak", "evening", "midnight"];

    private static readonly Lock making = new();

    /// <summary>The sky whose song is kept or being made, and that making; -1 and null before the first ask.</summary>
    private static int kept = -1;
    private static Task<AudioClip>? keptMaking;

    public static int Count => Songs.Length;

    /// <summary>The song itself, for its length and tune.</summary>
    public static Song SongOf(int sky) => Songs[sky]();

    /// <summary>The clip, made now if it has to be.</summary>
    public static AudioClip Clip(int sky) => Making(sky).GetAwaiter().GetResult();

    /// <summary>The clip when it is made; otherwise null, with its making started off the frame.</summary>
    public static AudioClip? ClipIfMade(int sky)
    {
        var task = Making(sky);
        return task.IsCompletedSuccessfully ? task.Result : null;
    }

    /// <summary>
    /// The making of one sky's song, started once; asking for another sky lets the last song go (a making under
    /// way finishes, and is dropped).
    /// </summary>
    private static Task<AudioClip> Making(int sky)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sky);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(sky, Songs.Length);
        lock (making)
        {
            if (kept != sky || keptMaking is null || keptMaking.IsFaulted)
            {
                kept = sky;
                keptMaking = BackgroundWork.Start(
                    "sky music " + Names[sky],
                    () => Sequencer.Render(Songs[sky](), "sky-music-" + Names[sky])
                );
            }
            return keptMaking;
        }
    }
}
