namespace Rampline.Engine.Audio.Synth;

/// <summary>Takes out any DC offset: a one-pole high-pass at 15 Hz on each channel.</summary>
public sealed class DcBlocker(int sampleRate) : IEffect
{
    private OnePole left = new(FilterKind.HighPass, 15f, sampleRate);
    private OnePole right = new(FilterKind.HighPass, 15f, sampleRate);

    public void Process(ref float l, ref float r)
    {
        l = left.Process(l);
        r = right.Process(r);
    }
}
