namespace Rampline.Engine.Audio;

/// <summary>The most recent stereo frames of a signal, indexed by the mixer's running frame count.</summary>
internal sealed class SampleRing
{
    private readonly float[] data;
    private readonly int mask;

    public SampleRing(int minFrames)
    {
        Capacity = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)minFrames);
        mask = Capacity - 1;
        data = new float[Capacity * 2];
    }

    /// <summary>Frames held.</summary>
    public int Capacity { get; }

    public void Write(long frame, float left, float right)
    {
        var i = (int)(frame & mask) * 2;
        data[i] = left;
        data[i + 1] = right;
    }

    public void Silence(long frame, int count)
    {
        for (var k = 0; k < count; k++)
            Write(frame + k, 0f, 0f);
    }

    public void Clear() => Array.Clear(data);

    /// <summary>Adds one channel of the frames just before <paramref name="end"/> into <paramref name="into"/>.</summary>
    public void AddChannel(long end, Span<float> into, int channel)
    {
        var start = end - into.Length;
        for (var k = 0; k < into.Length; k++)
        {
            var f = start + k;
            if (f >= 0)
                into[k] += data[(int)(f & mask) * 2 + channel];
        }
    }

    /// <summary>Peak and RMS of both channels over the frames just before <paramref name="end"/>.</summary>
    public AudioLevel Measure(long end, int frames)
    {
        frames = (int)Math.Min(Math.Min(frames, Capacity), end);
        if (frames <= 0)
            return default;
        var peak = 0f;
        var sum = 0.0;
        for (var f = end - frames; f < end; f++)
        {
            var i = (int)(f & mask) * 2;
            var l = data[i];
            var r = data[i + 1];
            peak = Math.Max(peak, Math.Max(Math.Abs(l), Math.Abs(r)));
            sum += l * l + r * r;
        }
        return new AudioLevel(peak, (float)Math.Sqrt(sum / (2.0 * frames)));
    }
}
