namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A playable sound: makes a note's raw tone, which the instrument shapes with its envelope, level and pan.</summary>
public abstract class Instrument
{
    /// <summary>The loudness shape of each note.</summary>
    public Envelope Amp = new(0.005f, 0.2f, 0.7f, 0.1f);

    public float Level = 1f;

    /// <summary>−1 left .. 1 right.</summary>
    public float Pan;

    /// <summary>Seconds a note rings on after it is let go.</summary>
    public float Tail => Math.Max(Amp.Release, 0f);

    /// <summary>Drums ring their own length whatever the pattern holds them for.</summary>
    protected virtual bool IgnoresHold => false;

    /// <summary>Adds a note into a buffer.</summary>
    /// <param name="frame">Where it begins.</param>
    /// <param name="held">Seconds until it is let go.</param>
    /// <param name="frequency">Hz; drums keep their own tuning.</param>
    /// <param name="velocity">0..1.</param>
    /// <param name="seed">For the note's noise and phases, so renders repeat exactly.</param>
    public void Play(SynthBuffer into, int frame, float held, float frequency, float velocity, uint seed)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (IgnoresHold)
            held = Amp.Attack + Amp.Decay;
        var rate = into.SampleRate;
        var tone = Voice(frequency, seed, rate);
        var frames = (int)MathF.Ceiling(Amp.Length(held) * rate);
        var (left, right) = Spatial.PanGains(Math.Clamp(Pan, -1f, 1f));
        var gain = velocity * Level;
        for (var i = 0; i < frames; i++)
        {
            var t = (float)i / rate;
            var v = tone(t) * Amp.At(t, held) * gain;
            into.Add(frame + i, v * left, v * right);
        }
    }

    /// <summary>Makes a note's tone: called once per sample, in order, with seconds since the note began.</summary>
    protected abstract Func<float, float> Voice(float frequency, uint seed, int sampleRate);
}
