using Rampline.Engine.Audio;

namespace Rampline.Tests.Engine.Audio.Synth;

/// <summary>Measures for synthesised signals: rendering a generator, its spectrum, band energy.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static float[] Take(int count, Func<float> next)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = next();
        return samples;
    }

    /// <summary>Amplitude spectrum of the first 2·bins samples; bin k is k·rate/(2·bins) Hz.</summary>
    public static float[] Spectrum(float[] samples, int bins = 4096)
    {
        var result = new float[bins];
        new Spectrum(bins).Analyse(samples.AsSpan(0, bins * 2), result);
        return result;
    }

    public static int Bin(float hz, int bins = 4096) => (int)MathF.Round(hz / (Rate / 2f) * bins);

    /// <summary>Power between two frequencies, averaged over many windows so noise reads steadily.</summary>
    public static double BandPower(float[] samples, float fromHz, float toHz, int bins = 1024)
    {
        var total = 0.0;
        var windows = 0;
        var spectrum = new Spectrum(bins);
        var result = new float[bins];
        for (var start = 0; start + bins * 2 <= samples.Length; start += bins * 2, windows++)
        {
            spectrum.Analyse(samples.AsSpan(start, bins * 2), result);
            for (var k = Bin(fromHz, bins); k < Bin(toHz, bins); k++)
                total += result[k] * result[k];
        }
        return total / windows;
    }

    public static float Db(double powerRatio) => (float)(10.0 * Math.Log10(powerRatio));

    public static float Rms(ReadOnlySpan<float> s)
    {
        var sum = 0.0;
        foreach (var x in s)
            sum += x * x;
        return (float)Math.Sqrt(sum / Math.Max(1, s.Length));
    }
}
