/*
 * Turns a block of samples into sine amplitudes, using tables worked out once in the constructor.
 * Analyse windows the samples into bit-reversed order, runs the butterfly passes in place, then
 * scales the magnitudes of the lower bins. The working arrays belong to the instance and each call
 * overwrites them, so calls on one instance must not overlap.
 */
namespace Rampline.Engine.Audio;

/// <summary>A Hann-windowed radix-2 FFT of 2·n real samples into n amplitude bins from 0 Hz to half the rate.</summary>
internal sealed class Spectrum
{
    private readonly int size;
    private readonly float[] window;
    private readonly float[] real;
    private readonly float[] imaginary;
    private readonly float[] cos;
    private readonly float[] sin;
    private readonly int[] reversed;

    /// <summary>Scales a bin so that a sine's amplitude reads back at its bin.</summary>
    private readonly float scale;

    public Spectrum(int bins)
    {
        // Checked first, since the bit reversal and the doubling passes hold only for a power of
        // two.
        CheckSize(bins);
        size = bins * 2;
        window = new float[size];
        real = new float[size];
        imaginary = new float[size];
        cos = new float[size / 2];
        sin = new float[size / 2];
        reversed = new int[size];
        var sum = 0.0;
        for (var i = 0; i < size; i++)
        {
            window[i] = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * i / size);
            sum += window[i];
        }
        // For 64 bins the window sums to 64, so the scale is 1/32; a unit sine centred on a bin
        // has magnitude 32 and reads back as 1.
        scale = (float)(2.0 / sum);
        for (var i = 0; i < size / 2; i++)
        {
            cos[i] = MathF.Cos(2f * MathF.PI * i / size);
            sin[i] = -MathF.Sin(2f * MathF.PI * i / size);
        }
        var bits = System.Numerics.BitOperations.Log2((uint)size);
        // With 128 samples there are 7 bits, so index 1 reverses to 2^31 and shifts down by 25 to
        // 64.
        for (var i = 0; i < size; i++)
            reversed[i] = (int)(ReverseBits((uint)i) >> (32 - bits));
    }

    public static void CheckSize(int bins)
    {
        if (bins < 64 || bins > 8192 || !System.Numerics.BitOperations.IsPow2(bins))
            throw new ArgumentException("A spectrum has a power of two bins, 64..8192.", nameof(bins));
    }

    public void Analyse(ReadOnlySpan<float> samples, Span<float> bins)
    {
        for (var i = 0; i < size; i++)
        {
            real[reversed[i]] = samples[i] * window[i];
            imaginary[reversed[i]] = 0f;
        }
        for (var span = 2; span <= size; span *= 2)
        {
            var half = span / 2;
            // Shorter spans step through the same table: at size 128, span 4 has stride 32, a
            // quarter turn.
            var stride = size / span;
            for (var start = 0; start < size; start += span)
            for (var k = 0; k < half; k++)
            {
                var a = start + k;
                var b = a + half;
                var wr = cos[k * stride];
                var wi = sin[k * stride];
                var tr = real[b] * wr - imaginary[b] * wi;
                var ti = real[b] * wi + imaginary[b] * wr;
                // The b half goes first because it needs a's old value.
                real[b] = real[a] - tr;
                imaginary[b] = imaginary[a] - ti;
                real[a] += tr;
                imaginary[a] += ti;
            }
        }
        for (var k = 0; k < bins.Length; k++)
            bins[k] = MathF.Sqrt(real[k] * real[k] + imaginary[k] * imaginary[k]) * scale;
    }

    private static uint ReverseBits(uint v)
    {
        uint r = 0;
        for (var i = 0; i < 32; i++, v >>= 1)
            r = (r << 1) | (v & 1);
        return r;
    }
}
