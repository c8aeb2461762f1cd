namespace Rampline.Engine.Audio;

/// <summary>
/// A named piece of sound: samples in −1..1, mono or interleaved stereo, at a sample rate. Short effects keep
/// their float samples; long loops (music) are kept as 16-bit samples with one scale, half the memory, the same
/// sound (the rounding sits some 96 dB under the loop's peak).
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? samples;
    private readonly short[]? packed;

    /// <param name="name">For log lines and file names.</param>
    /// <param name="samples">Interleaved samples; the clip keeps this array, so do not change it while it plays.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="sampleRate">Frames per second, e.g. 44100.</param>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = 44100)
        : this(name, channels, sampleRate, Check(samples, channels, sampleRate))
    {
        this.samples = samples;
    }

    private AudioClip(string name, short[] packed, float scale, int channels, int sampleRate)
        : this(name, channels, sampleRate, packed.Length)
    {
        this.packed = packed;
        PackedScale = scale;
    }

    private AudioClip(string name, int channels, int sampleRate, int length)
    {
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = length / channels;
    }

    /// <summary>
    /// A clip kept as 16-bit samples scaled to its own peak, for long loops; the float samples can be let go.
    /// </summary>
    public static AudioClip Packed(string name, ReadOnlySpan<float> samples, int channels = 1, int sampleRate = 44100)
    {
        Check(samples, channels, sampleRate);
        var peak = 0f;
        foreach (var v in samples)
            peak = Math.Max(peak, Math.Abs(v));
        var scale = peak > 0f ? peak / short.MaxValue : 1f / short.MaxValue;
        var packed = new short[samples.Length];
        var toPacked = 1f / scale;
        for (var i = 0; i < samples.Length; i++)
            packed[i] = (short)Math.Clamp(MathF.Round(samples[i] * toPacked), -short.MaxValue, short.MaxValue);
        return new AudioClip(name, packed, scale, channels, sampleRate);
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>True for a clip kept as 16-bit samples.</summary>
    public bool IsPacked => packed is not null;

    /// <summary>Bytes its samples take.</summary>
    public long SampleBytes => packed is not null ? packed.Length * 2L : samples!.Length * 4L;

    /// <summary>
    /// Interleaved samples, left then right for stereo. A packed clip unpacks them into a new array on every call:
    /// for checks and tools, not for playing.
    /// </summary>
    public ReadOnlySpan<float> Samples => samples ?? Unpack();

    /// <summary>Float samples, or null for a packed clip.</summary>
    internal float[]? Data => samples;

    /// <summary>16-bit samples of a packed clip, or null.</summary>
    internal short[]? PackedData => packed;

    /// <summary>What one 16-bit step is worth in a packed clip.</summary>
    internal float PackedScale { get; }

    /// <summary>One channel's sample at a frame; a mono clip answers for either channel.</summary>
    public float Sample(int frame, int channel)
    {
        var i = frame * Channels + Math.Min(channel, Channels - 1);
        return packed is not null ? packed[i] * PackedScale : samples![i];
    }

    public override string ToString() =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz)"
        );

    private float[] Unpack()
    {
        var x = new float[packed!.Length];
        for (var i = 0; i < x.Length; i++)
            x[i] = packed[i] * PackedScale;
        return x;
    }

    /// <summary>Throws on samples a clip cannot hold; else their count.</summary>
    private static int Check(float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        return Check((ReadOnlySpan<float>)samples, channels, sampleRate);
    }

    private static int Check(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (sampleRate is < 8000 or > 192000)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Expected 8000..192000 Hz.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        return samples.Length;
    }
}
