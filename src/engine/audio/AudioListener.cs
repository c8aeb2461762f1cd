using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Audio;

/// <summary>The ears of the game: 3D sounds are heard from its object's position and turned by its right vector.</summary>
/// <remarks>One should be enabled at a time; with several, the one enabled last listens. With none, the ears sit at the origin facing +z.</remarks>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listening = [];
    private static float volume = 1f;

    /// <summary>The listener that hears, or null.</summary>
    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    /// <summary>Holds every source except those that ignore the listener pause; they resume where they were.</summary>
    public static bool Pause { get; set; }

    /// <summary>Master volume 0..1, after every source and before the limiter.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            if (float.IsFinite(value))
                volume = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>The latest mixed output of one channel (0 left, 1 right); at most 16384 samples.</summary>
    public static void GetOutputData(float[] samples, int channel)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Mixer.CheckRead(samples.Length, Mixer.MaxListenerOutput, channel);
        if (Mixer.Current is { } mixer)
            mixer.ReadOutput(samples, channel);
        else
            Array.Clear(samples);
    }

    /// <summary>
    /// Amplitudes of the latest mixed output of one channel, from 0 Hz up to half the sample rate in as many bins as
    /// the array holds (a power of two, 64..8192). Hann-windowed; a full-scale sine reads about 1 at its bin.
    /// </summary>
    public static void GetSpectrumData(float[] spectrum, int channel)
    {
        ArgumentNullException.ThrowIfNull(spectrum);
        Spectrum.CheckSize(spectrum.Length);
        Mixer.CheckRead(spectrum.Length * 2, Mixer.MaxListenerOutput, channel);
        if (Mixer.Current is { } mixer)
            mixer.ReadSpectrum(spectrum, channel);
        else
            Array.Clear(spectrum);
    }

    protected override void OnEnable()
    {
        Listening.Add(this);
        if (Listening.Count > 1)
            Log.Warning($"{Listening.Count} audio listeners are enabled; the one on '{Object.Path}' listens.");
    }

    protected override void OnDisable() => Listening.Remove(this);

    /// <summary>A fresh game starts unpaused at full volume.</summary>
    internal static void ResetSettings()
    {
        Pause = false;
        volume = 1f;
    }
}
