namespace Rampline.Engine.Audio.Synth;

/// <summary>A tone generator: sine, saw, pulse or triangle, with the saw's and pulse's edges smoothed (polyBLEP) so high notes do not alias badly.</summary>
public struct Oscillator
{
    public Waveform Shape;

    /// <summary>The pulse's high share of the cycle, 0.05..0.95.</summary>
    public float PulseWidth;

    /// <summary>Position in the cycle, 0..1.</summary>
    private double phase;

    /// <param name="phase">Where in the cycle to begin, 0..1; sine and triangle start at zero going up.</param>
    public Oscillator(Waveform shape, float pulseWidth = 0.5f, double phase = 0.0)
    {
        Shape = shape;
        PulseWidth = pulseWidth;
        this.phase = phase - Math.Floor(phase);
    }

    /// <summary>The next sample, −1..1, at a frequency in Hz.</summary>
    public float Next(float frequency, float sampleRate)
    {
        var dt = Math.Clamp(frequency / sampleRate, 0f, 0.5f);
        var t = (float)phase;
        var value = Shape switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * t),
            Waveform.Saw => 2f * t - 1f - Blep(t, dt),
            Waveform.Square => Pulse(t, dt, Math.Clamp(PulseWidth, 0.05f, 0.95f)),
            _ => 1f - 4f * MathF.Abs(Wrap(t + 0.25f) - 0.5f),
        };
        phase += dt;
        if (phase >= 1.0)
            phase -= Math.Floor(phase);
        return value;
    }

    private static float Pulse(float t, float dt, float width) =>
        (t < width ? 1f : -1f) + Blep(t, dt) - Blep(Wrap(t - width + 1f), dt);

    /// <summary>The correction that rounds off a unit step at phase 0 across one sample on each side.</summary>
    private static float Blep(float t, float dt)
    {
        if (dt <= 0f)
            return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    private static float Wrap(float t) => t - MathF.Floor(t);
}
