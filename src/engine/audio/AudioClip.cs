namespace Rampline.Engine.Audio;

/// <summary>A named piece of sound: float samples in −1..1, mono or interleaved stereo, at a sample rate.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    /// <param name="name">For log lines and file names.</param>
    /// <param name="samples">Interleaved samples; the clip keeps this array, so do not change it while it plays.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="sampleRate">Frames per second, e.g. 44100.</param>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (sampleRate is < 8000 or > 192000)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Expected 8000..192000 Hz.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        Name = name;
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Interleaved samples, left then right for stereo.</summary>
    public ReadOnlySpan<float> Samples => samples;

    internal float[] Data => samples;

    /// <summary>One channel's sample at a frame; a mono clip answers for either channel.</summary>
    public float Sample(int frame, int channel) => samples[frame * Channels + Math.Min(channel, Channels - 1)];

    public override string ToString() =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz)"
        );
}
