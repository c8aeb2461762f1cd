using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Audio;

public sealed partial class AudioSource
{
    /// <summary>Sources the mixer looks at each frame: enabled ones, and disabled ones whose voices still fade.</summary>
    internal static readonly List<AudioSource> Registry = [];

    private bool playing;
    private bool paused;

    /// <summary>Clip frame where the next <see cref="Play"/> begins.</summary>
    private double startFrame;

    // Requests and bookkeeping between this source (main thread) and the mixer's gathering step.
    internal bool InRegistry;
    internal bool PlayRequested;
    internal bool StopRequested;
    internal double RequestedStart;
    internal double ReportedFrame;
    internal int MainSlot = -1;

    /// <summary>Voices of the mixer that this source holds: its clip, fading ones and one-shots.</summary>
    internal int Voices;
    internal List<OneShot> OneShots = [];

    /// <summary>This frame's volume, placement, pitch and filters, worked out once for all its voices.</summary>
    internal VoiceParams Shape;

    internal bool Paused => paused;

    /// <summary>Plays the clip from the start (or from where <see cref="Time"/> was set), cutting off its last play.</summary>
    public void Play()
    {
        if (IsLive && Clip is null && ClipMaker is { } make)
        {
            ClipMaker = null;
            Clip = make();
        }
        if (!IsLive || Clip is null)
        {
            Log.Warning($"The audio source on '{Object.Path}' cannot play: {(Clip is null ? "no clip" : "disabled")}.");
            return;
        }
        playing = true;
        paused = false;
        PlayRequested = true;
        StopRequested = false;
        RequestedStart = ReportedFrame = startFrame;
        startFrame = 0.0;
    }

    /// <summary>Fades the clip out over 5 ms; one-shots play on.</summary>
    public void Stop()
    {
        StopRequested = true;
        PlayRequested = playing = paused = false;
        startFrame = 0.0;
    }

    /// <summary>Holds the clip where it is, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        if (playing)
            paused = true;
    }

    public void UnPause() => paused = false;

    /// <summary>Plays a clip once over whatever else this source plays; several may overlap. Stops when the source is disabled.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsLive)
        {
            Log.Warning($"The audio source on '{Object.Path}' is disabled and cannot play '{clip.Name}'.");
            return;
        }
        OneShots.Add(new OneShot(clip, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f));
    }

    /// <summary>The mixer's word that the clip came to its end (or lost its voice).</summary>
    internal void MainEnded()
    {
        MainSlot = -1;
        playing = paused = false;
    }

    /// <summary>A copy of a playing source starts out quiet, with none of the original's voices.</summary>
    private void ResetPlayback()
    {
        playing = paused = InRegistry = PlayRequested = StopRequested = false;
        startFrame = RequestedStart = ReportedFrame = 0.0;
        MainSlot = -1;
        Voices = 0;
        OneShots = [];
    }

    /// <summary>A one-shot waiting for the mixer to give it a voice.</summary>
    internal readonly record struct OneShot(AudioClip Clip, float VolumeScale);
}
