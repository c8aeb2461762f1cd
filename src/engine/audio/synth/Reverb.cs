namespace Rampline.Engine.Audio.Synth;

/// <summary>A small room: six damped feedback combs into two all-passes per channel, the right tuned a little apart for width.</summary>
public sealed class Reverb : IEffect
{
    // Delay lengths in frames at 44.1 kHz, primes so the echoes do not pile up on each other.
    private static readonly int[] CombFrames = [1109, 1187, 1279, 1361, 1423, 1493];
    private static readonly int[] AllPassFrames = [557, 443];
    private const int Spread = 23;

    private readonly Line[] leftCombs;
    private readonly Line[] rightCombs;
    private readonly Line[] leftPasses;
    private readonly Line[] rightPasses;
    private readonly float feedback;
    private readonly float damping;
    private readonly float wet;
    private readonly float dry;

    /// <param name="size">0..1: how long the tail rings (about 0.5 s to 4 s).</param>
    /// <param name="damping">0..1: how fast the highs die in the tail.</param>
    /// <param name="wet">Level of the reverb in the output.</param>
    /// <param name="dry">Level of the untouched signal in the output; 0 for a send that is mixed back in.</param>
    public Reverb(int sampleRate, float size = 0.6f, float damping = 0.4f, float wet = 0.25f, float dry = 1f)
    {
        var scale = sampleRate / 44100f;
        leftCombs = [.. CombFrames.Select(n => new Line((int)(n * scale)))];
        rightCombs = [.. CombFrames.Select(n => new Line((int)((n + Spread) * scale)))];
        leftPasses = [.. AllPassFrames.Select(n => new Line((int)(n * scale)))];
        rightPasses = [.. AllPassFrames.Select(n => new Line((int)((n + Spread) * scale)))];
        feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        this.damping = Math.Clamp(damping, 0f, 1f) * 0.6f;
        this.wet = wet;
        this.dry = dry;
    }

    public void Process(ref float left, ref float right)
    {
        // The combs take a quiet, summed input: the tail builds up to many times what goes in.
        var input = (left + right) * 0.015f;
        left = dry * left + wet * Tail(leftCombs, leftPasses, input);
        right = dry * right + wet * Tail(rightCombs, rightPasses, input);
    }

    private float Tail(Line[] combs, Line[] passes, float input)
    {
        var sum = 0f;
        foreach (var c in combs)
            sum += c.Comb(input, feedback, damping);
        foreach (var p in passes)
            sum = p.AllPass(sum);
        return sum;
    }

    /// <summary>One delay line, used as a damped comb or an all-pass.</summary>
    private sealed class Line(int frames)
    {
        private readonly float[] buffer = new float[Math.Max(1, frames)];
        private int at;
        private float low;

        public float Comb(float input, float feedback, float damping)
        {
            var output = buffer[at];
            low = output * (1f - damping) + low * damping;
            buffer[at] = input + low * feedback;
            Step();
            return output;
        }

        public float AllPass(float input)
        {
            var delayed = buffer[at];
            buffer[at] = input + delayed * 0.5f;
            Step();
            return delayed - input;
        }

        private void Step() => at = at + 1 == buffer.Length ? 0 : at + 1;
    }
}
