namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A bass drum: a sine that drops fast from a knock to a low thump, with a short bright click on top.</summary>
public sealed class Kick : Instrument
{
    /// <summary>Hz the body settles at.</summary>
    public float Pitch = 48f;

    /// <summary>Hz the body starts above its pitch.</summary>
    public float Drop = 120f;

    /// <summary>Seconds the drop takes to fall by two thirds.</summary>
    public float DropTime = 0.03f;

    public float Click = 0.15f;

    public Kick() => Amp = new Envelope(0.001f, 0.42f, 0f, 0.02f);

    protected override bool IgnoresHold => true;

    protected override Func<float, float> Voice(float frequency, uint seed, int sampleRate)
    {
        var body = new Oscillator(Waveform.Sine);
        var noise = new Noise(NoiseColor.White, seed);
        var click = new OnePole(FilterKind.LowPass, 4000f, sampleRate);
        return t =>
        {
            var tone = body.Next(Pitch + Drop * MathF.Exp(-t / DropTime), sampleRate);
            var snap = click.Process(noise.Next()) * Click * MathF.Exp(-t / 0.004f);
            return Saturation.Soft(tone + snap, 1.2f);
        };
    }
}
