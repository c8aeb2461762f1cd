namespace Rampline.Engine.Audio.Synth;

/// <summary>Seeded noise, white, pink or brown: the same seed always gives the same samples.</summary>
public struct Noise
{
    private readonly NoiseColor color;
    private uint state;
    private float b0,
        b1,
        b2,
        b3,
        b4,
        b5,
        b6;

    public Noise(NoiseColor color, uint seed)
    {
        this.color = color;
        state = Hash(seed);
    }

    /// <summary>Spreads a seed (or a seed and a note's number) over the bits, never 0.</summary>
    public static uint Hash(uint seed, uint salt = 0)
    {
        var x = seed * 0x9E3779B1u + salt * 0x85EBCA77u + 0x165667B1u;
        x ^= x >> 15;
        x *= 0x2C1B3C6Du;
        x ^= x >> 12;
        x *= 0x297A2D39u;
        x ^= x >> 15;
        return x == 0 ? 1u : x;
    }

    /// <summary>The next sample, about −1..1.</summary>
    public float Next() =>
        color switch
        {
            NoiseColor.Pink => Pink(White()),
            NoiseColor.Brown => Brown(White()),
            _ => White(),
        };

    private float White()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>White noise through seven leaky integrators tuned to fall 3 dB an octave.</summary>
    private float Pink(float w)
    {
        b0 = 0.99886f * b0 + w * 0.0555179f;
        b1 = 0.99332f * b1 + w * 0.0750759f;
        b2 = 0.96900f * b2 + w * 0.1538520f;
        b3 = 0.86650f * b3 + w * 0.3104856f;
        b4 = 0.55000f * b4 + w * 0.5329522f;
        b5 = -0.7616f * b5 - w * 0.0168980f;
        var pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * 0.5362f;
        b6 = w * 0.115926f;
        return pink * 0.11f;
    }

    /// <summary>Leakily integrated white noise, so it wanders without drifting away.</summary>
    private float Brown(float w)
    {
        b0 = (b0 + 0.02f * w) / 1.02f;
        return b0 * 3.5f;
    }
}
