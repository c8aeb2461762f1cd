namespace Rampline.Engine.Audio.Synth;

/// <summary>An echo: each channel repeats after its delay, fading by the feedback each time; the right a little later, for width.</summary>
public sealed class Delay : IEffect
{
    private readonly float[] left;
    private readonly float[] right;
    private readonly float feedback;
    private readonly float mix;
    private int leftAt;
    private int rightAt;

    /// <param name="seconds">Time to the first echo on the left.</param>
    /// <param name="feedback">Share of each echo that comes back, 0..0.95.</param>
    /// <param name="mix">Share of echo in the output, 0 (dry) .. 1 (echo only).</param>
    /// <param name="spread">Extra seconds the right channel waits.</param>
    public Delay(float seconds, float feedback, float mix, int sampleRate, float spread = 0.011f)
    {
        left = new float[Math.Max(1, (int)(seconds * sampleRate))];
        right = new float[Math.Max(1, (int)((seconds + spread) * sampleRate))];
        this.feedback = Math.Clamp(feedback, 0f, 0.95f);
        this.mix = Math.Clamp(mix, 0f, 1f);
    }

    public void Process(ref float l, ref float r)
    {
        l = Line(left, ref leftAt, l);
        r = Line(right, ref rightAt, r);
    }

    private float Line(float[] line, ref int at, float x)
    {
        var echo = line[at];
        line[at] = x + echo * feedback;
        at = at + 1 == line.Length ? 0 : at + 1;
        return x * (1f - mix) + echo * mix;
    }
}
