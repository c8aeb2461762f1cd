using Rampline.Engine.Scenes;

namespace Rampline.Engine.Audio;

/// <summary>Plays clips from an object: volume, pitch, loop, 2D or 3D placement, filters and overlapping one-shots.</summary>
/// <remarks>Settings are plain fields, read by the mixer once a frame; changes glide over a few milliseconds.</remarks>
public sealed partial class AudioSource : Component
{
    public AudioClip? Clip;

    /// <summary>
    /// Makes <see cref="Clip"/> on the first play when none is set: for a sound that is slow to make and is heard
    /// only later, if at all, so building the scene does not wait for it.
    /// </summary>
    public Func<AudioClip>? ClipMaker;

    /// <summary>0..1.</summary>
    public float Volume = 1f;

    /// <summary>Playback rate, 0..8: 2 plays an octave up in half the time. Changes glide.</summary>
    public float Pitch = 1f;

    public bool Loop;

    /// <summary>Plays the clip each time the source is enabled.</summary>
    public bool PlayOnEnable;

    /// <summary>Silences the source while it plays on.</summary>
    public bool Mute;

    /// <summary>0 (most important) .. 256; when every voice is busy the least important sound gives way.</summary>
    public int Priority = 128;

    /// <summary>0 plays flat in both ears (2D); 1 places the sound at the object (3D); between blends the two.</summary>
    public float SpatialBlend;

    /// <summary>Metres within which a 3D sound is at full volume.</summary>
    public float MinDistance = 1f;

    /// <summary>Metres where a linear fall-off reaches silence and a logarithmic one stops falling.</summary>
    public float MaxDistance = 500f;

    public Rolloff Rolloff = Rolloff.Logarithmic;

    /// <summary>Keeps playing while <see cref="AudioListener.Pause"/> is set, as menu sounds should.</summary>
    public bool IgnoreListenerPause;

    /// <summary>Off until enabled; cutoff and resonance may change every frame.</summary>
    public AudioFilter LowPass;

    public AudioFilter HighPass;

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped; false while paused.</summary>
    public bool IsPlaying => playing && !paused;

    /// <summary>Seconds into the clip; setting it while playing jumps there, while stopped it is where Play begins.</summary>
    public float Time
    {
        get => Clip is null ? 0f : (float)((playing ? ReportedFrame : startFrame) / Clip.SampleRate);
        set
        {
            if (Clip is null || !float.IsFinite(value))
                return;
            var frame = Math.Clamp((double)value * Clip.SampleRate, 0.0, Math.Max(0, Clip.Frames - 1));
            if (!playing)
            {
                startFrame = frame;
                return;
            }
            PlayRequested = true;
            RequestedStart = ReportedFrame = frame;
        }
    }

    /// <summary>The source's own output, as the mixer last played it: the latest samples of one channel (0 left, 1 right), at most 1024.</summary>
    public void GetOutputData(float[] samples, int channel)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Mixer.CheckRead(samples.Length, Mixer.MaxSourceOutput, channel);
        if (Mixer.Current is { } mixer)
            mixer.ReadSource(this, samples, channel);
        else
            Array.Clear(samples);
    }

    protected override void OnCreate() => ResetPlayback();

    protected override void OnEnable()
    {
        if (!InRegistry)
        {
            InRegistry = true;
            Registry.Add(this);
        }
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        playing = paused = PlayRequested = false;
        StopRequested = true;
        OneShots.Clear();
        if (Voices == 0 && InRegistry)
        {
            InRegistry = false;
            Registry.Remove(this);
        }
    }
}
