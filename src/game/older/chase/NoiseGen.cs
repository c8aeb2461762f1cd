using System.Numerics;

namespace Rampline.Game.Older.Chase;

/// <summary>The older chase camera's fractal shake: octaves of 2-D Perlin noise, gated by a slower burst noise.</summary>
public static class NoiseGen
{
    /// <summary>
    /// A 2-D shake offset at <paramref name="time"/>. With no octave (or fewer) there is nothing to sum, so the
    /// shake is none rather than a division by zero.
    /// </summary>
    public static Vector2 Shake2D(
        float amplitude,
        float frequency,
        int octaves,
        float persistance,
        float lacunarity,
        float burstFrequency,
        int burstContrast,
        float time
    )
    {
        if (octaves < 1)
            return Vector2.Zero;
        var b = time / (1f - burstFrequency);
        var burst = MathF.Pow(Perlin.Noise(b, b), burstContrast);
        var w = 1f;
        var sum = 0f;
        var f = frequency;
        var total = Vector2.Zero;
        for (var i = 0; i < octaves; i++)
        {
            var t = time / (1f - f) / 10f;
            total.X += w * (2f * (Perlin.Noise(t, 0.5f) + 0.0352f) - 1f);
            total.Y += w * (2f * (Perlin.Noise(0.5f, t) + 0.0345f) - 1f);
            sum += w;
            w *= persistance;
            f *= lacunarity;
        }
        if (sum == 0f)
            return Vector2.Zero;
        return new Vector2(burst * total.X / sum * amplitude, burst * total.Y / sum * amplitude);
    }
}
