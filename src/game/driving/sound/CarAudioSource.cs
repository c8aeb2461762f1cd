using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Sound;

/// <summary>
/// One sound of a car as its rules drive it: clip, volume, pitch, loop, placement and filters, set every step,
/// and played through an engine audio source on the same object. A clip without audio behind it plays silently,
/// keeping its state, which is what the tests read.
/// </summary>
public sealed class CarAudioSource : Component
{
    private static readonly List<CarAudioSource> live = [];
    private bool playing;
    private AudioSource? voice;

    public CarClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;

    /// <summary>0 flat in both ears (split screen), 1 placed at the object.</summary>
    public float spatialBlend = 1f;

    public float minDistance = 1f;
    public float maxDistance = 500f;
    public float dopplerLevel = 0.5f;

    /// <summary>Hertz of a low-pass filter on the source, 0 for none.</summary>
    public float lowPassCutoff;

    /// <summary>Hertz of a high-pass filter on the source, 0 for none, and its resonance level.</summary>
    public float highPassCutoff;

    public float highPassLevel = 1f;

    /// <summary>Every enabled source, for the audio layer to play.</summary>
    public static IReadOnlyList<CarAudioSource> Live => live;

    /// <summary>Raised when a source starts its clip from the beginning; the audio layer restarts its voice.</summary>
    public static event Action<CarAudioSource>? Started;

    public bool isPlaying => playing && IsLive;

    public void Play()
    {
        playing = true;
        Started?.Invoke(this);
        Sync();
        if (voice is { Clip: not null })
            voice.Play();
    }

    public void Stop()
    {
        playing = false;
        voice?.Stop();
    }

    protected override void OnCreate() => voice = GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();

    protected override void OnEnable() => live.Add(this);

    protected override void OnLateFrame() => Sync();

    /// <summary>Hands this step's settings to the voice; a new clip starts it afresh when playing.</summary>
    private void Sync()
    {
        if (voice is null)
            return;
        var audio = clip?.Asset as AudioClip;
        if (audio != voice.Clip)
        {
            voice.Clip = audio;
            if (playing && audio is not null)
                voice.Play();
        }
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Loop = loop;
        voice.SpatialBlend = spatialBlend;
        voice.MinDistance = minDistance;
        voice.MaxDistance = maxDistance;
        voice.LowPass = lowPassCutoff > 0f ? new AudioFilter(lowPassCutoff) : default;
        voice.HighPass = highPassCutoff > 0f ? new AudioFilter(highPassCutoff, highPassLevel) : default;
    }

    protected override void OnDisable()
    {
        live.Remove(this);
        playing = false;
    }
}
