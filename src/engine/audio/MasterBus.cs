namespace Rampline.Engine.Audio;

/// <summary>The last stage of the mix: the listener's master volume, gliding, then a soft limiter that never lets a sample reach full scale.</summary>
/// <remarks>
/// The limiter follows the peak of both channels (instant attack, 80 ms release) and bends levels above the knee
/// smoothly towards the ceiling. As the envelope is never below the sample, no output passes the ceiling.
/// </remarks>
internal sealed class MasterBus(int sampleRate)
{
    /// <summary>Level (linear) where gain reduction begins, about −3 dBFS.</summary>
    public const float Knee = 0.7f;

    /// <summary>Level (linear) the limiter approaches but never reaches, about −0.2 dBFS.</summary>
    public const float Ceiling = 0.98f;

    private readonly float release = MathF.Exp(-1f / (0.08f * sampleRate));
    private readonly float glide = 1f - MathF.Exp(-1f / (0.01f * sampleRate));
    private float gain = 1f;
    private float envelope;

    public void Process(Span<float> left, Span<float> right, float targetGain)
    {
        for (var i = 0; i < left.Length; i++)
        {
            gain += (targetGain - gain) * glide;
            var l = float.IsFinite(left[i]) ? left[i] * gain : 0f;
            var r = float.IsFinite(right[i]) ? right[i] * gain : 0f;
            var peak = Math.Max(Math.Abs(l), Math.Abs(r));
            envelope = peak > envelope ? peak : peak + (envelope - peak) * release;
            if (envelope > Knee)
            {
                var squeeze = Curve(envelope) / envelope;
                l *= squeeze;
                r *= squeeze;
            }
            left[i] = l;
            right[i] = r;
        }
    }

    /// <summary>Output level for an envelope level: straight below the knee, a tanh bend above it.</summary>
    public static float Curve(float e) =>
        e <= Knee ? e : Knee + (Ceiling - Knee) * MathF.Tanh((e - Knee) / (Ceiling - Knee));
}
