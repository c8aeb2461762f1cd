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
        var note = Begin(into.SampleRate, held, frequency, velocity, seed);
        for (var i = 0; i < note.Frames; i++)
        {
            var v = note.Next();
            into.Add(frame + i, v * note.Left, v * note.Right);
        }
    }

    /// <summary>Starts a note that is then read a sample at a time, for a renderer that works in blocks.</summary>
    internal NoteCursor Begin(int sampleRate, float held, float frequency, float velocity, uint seed)
    {
        if (IgnoresHold)
            held = Amp.Attack + Amp.Decay;
        var frames = NoteFrames(held, sampleRate);
        var (left, right) = Spatial.PanGains(Math.Clamp(Pan, -1f, 1f));
        return new NoteCursor(Voice(frequency, seed, sampleRate), Amp, held, velocity * Level, sampleRate, frames)
        {
            Left = left,
            Right = right,
        };
    }

    /// <summary>Samples that a note held <paramref name="held"/> seconds sounds for.</summary>
    internal int NoteFrames(float held, int sampleRate) =>
        (int)MathF.Ceiling(Amp.Length(IgnoresHold ? Amp.Attack + Amp.Decay : held) * sampleRate);

    /// <summary>Makes a note's tone: called once per sample, in order, with seconds since the note began.</summary>
    protected abstract Func<float, float> Voice(float frequency, uint seed, int sampleRate);
}
