using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>Images painted by code for particles that give none.</summary>
public static class ParticleTextures
{
    /// <summary>A white puff, opaque in the middle and fading smoothly to nothing at the rim, 64 × 64.</summary>
    public static Texture SoftRound { get; } = MakeSoftRound(64);

    private static Texture MakeSoftRound(int size)
    {
        var t = new Texture(size, size, "soft round") { Repeat = false };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            float dx = (x + 0.5f) / size * 2f - 1f,
                dy = (y + 0.5f) / size * 2f - 1f;
            var r = MathF.Sqrt(dx * dx + dy * dy);
            var a = Mathx.SmoothStep(1f, 0f, r);
            t.SetPixel(x, y, new Color(1f, 1f, 1f, a * a));
        }
        t.Touch();
        return t;
    }
}
