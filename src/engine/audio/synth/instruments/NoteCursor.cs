namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A note of an instrument being read out a sample at a time: its tone shaped by its envelope and level.</summary>
internal sealed class NoteCursor(
    Func<float, float> tone,
    Envelope amp,
    float held,
    float gain,
    int sampleRate,
    int frames
)
{
    private int at;

    /// <summary>Samples the note sounds in all.</summary>
    public int Frames { get; } = frames;

    /// <summary>Samples already read.</summary>
    public int At => at;

    /// <summary>The pan gains of each channel.</summary>
    public float Left { get; init; }

    public float Right { get; init; }

    /// <summary>The next mono sample, before panning.</summary>
    public float Next()
    {
        var t = (float)at++ / sampleRate;
        return tone(t) * amp.At(t, held) * gain;
    }

    /// <summary>Runs the tone on over samples that are not wanted, so the ones after them sound as they would have.</summary>
    public void Skip(int samples)
    {
        for (var i = 0; i < samples; i++)
            tone((float)at++ / sampleRate);
    }
}
