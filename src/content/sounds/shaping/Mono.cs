using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Shaping;

/// <summary>Plain mono sample arrays at the game's rate: sizing, adding, fading, levels and the finished clip.</summary>
internal static class Mono
{
    /// <summary>Frames a second of every sound the game makes.</summary>
    public const int Rate = 44100;

    public static float[] ForSeconds(float seconds) => new float[(int)MathF.Ceiling(seconds * Rate)];

    public static int FrameAt(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Seconds at a frame.</summary>
    public static float TimeAt(int frame) => (float)frame / Rate;

    /// <summary>Adds <paramref name="from"/> in at a frame; past the end it is dropped, or wrapped onto the start for a loop.</summary>
    public static void Add(float[] into, ReadOnlySpan<float> from, int at, float gain = 1f, bool wrap = false)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var f = at + i;
            if (wrap)
                f = ((f % into.Length) + into.Length) % into.Length;
            else if ((uint)f >= (uint)into.Length)
                continue;
            into[f] += from[i] * gain;
        }
    }

    /// <summary>Seeded noise laid out in advance, so a loop's two turns through its filters hear the same samples.</summary>
    public static float[] Noise(int frames, NoiseColor color, uint seed)
    {
        var noise = new Noise(color, seed);
        var x = new float[frames];
        for (var i = 0; i < frames; i++)
            x[i] = noise.Next();
        return x;
    }

    public static float Peak(ReadOnlySpan<float> x)
    {
        var peak = 0f;
        foreach (var v in x)
            peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    public static void Scale(float[] x, float gain)
    {
        for (var i = 0; i < x.Length; i++)
            x[i] *= gain;
    }

    /// <summary>Raised-cosine fades, so a one-shot starts and ends at silence.</summary>
    public static void Fade(float[] x, float inSeconds, float outSeconds)
    {
        var fadeIn = Math.Min(FrameAt(inSeconds), x.Length);
        var fadeOut = Math.Min(FrameAt(outSeconds), x.Length);
        for (var i = 0; i < fadeIn; i++)
            x[i] *= Ease((float)i / fadeIn);
        for (var i = 0; i < fadeOut; i++)
            x[^(i + 1)] *= Ease((float)i / fadeOut);
    }

    /// <summary>Sets the peak and makes the clip; the peak is the sound's loudness against the others.</summary>
    public static AudioClip Clip(string name, float[] x, float peak)
    {
        var now = Peak(x);
        if (now > 0f)
            Scale(x, peak / now);
        return new AudioClip(name, x, 1, Rate);
    }

    /// <summary>e^(−t/τ): the fall of anything struck.</summary>
    public static float Decay(float t, float tau) => t < 0f ? 0f : MathF.Exp(-t / tau);

    /// <summary>A pulse that rises to 1 at τ and falls away, (t/τ)·e^(1 − t/τ): a pressure wave's front.</summary>
    public static float Pulse(float t, float tau) => t <= 0f ? 0f : t / tau * MathF.Exp(1f - t / tau);

    private static float Ease(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
}
