using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Sound;

/// <summary>
/// One sound of a car as its rules drive it: clip, volume, pitch, loop, placement and filters, set every step.
/// The audio layer plays every live source (see <see cref="Live"/>) through its own audio sources; until one is
/// wired in, the sources keep their state silently, which is what the tests read.
/// </summary>
public sealed class CarAudioSource : Component
{
    private static readonly List<CarAudioSource> live = [];
    private bool playing;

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
    }

    public void Stop() => playing = false;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable()
    {
        live.Remove(this);
        playing = false;
    }
}
