using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Sidegame.Music;

/// <summary>
/// The skies' music clips, by sky number (sunset, midday, daybreak, evening, midnight). Each is made once off the
/// frame, started as the side game opens, so a run never waits for its music.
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

    private static readonly Lazy<AudioClip>[] Clips =
    [
        .. Songs.Select((song, i) => new Lazy<AudioClip>(() => Sequencer.Render(song(), "sky-music-" + Names[i]))),
    ];

    private static readonly Task<AudioClip>?[] Making = new Task<AudioClip>?[Songs.Length];

    public static int Count => Songs.Length;

    /// <summary>The song itself, for its length and tune.</summary>
    public static Song SongOf(int sky) => Songs[sky]();

    /// <summary>The clip, made now if it has to be.</summary>
    public static AudioClip Clip(int sky) => Clips[sky].Value;

    /// <summary>The clip when it is made; otherwise null, with its making started off the frame.</summary>
    public static AudioClip? ClipIfMade(int sky)
    {
        if (Clips[sky].IsValueCreated)
            return Clips[sky].Value;
        StartMaking(sky);
        return null;
    }

    /// <summary>Starts making every clip off the frame; asked from the main thread only.</summary>
    public static void StartMakingAll()
    {
        for (var sky = 0; sky < Songs.Length; sky++)
            StartMaking(sky);
    }

    private static void StartMaking(int sky)
    {
        var clip = Clips[sky];
        Making[sky] ??= Task.Run(() => clip.Value);
    }
}
