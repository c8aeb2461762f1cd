namespace Rampline.Game.Older.Chase;

/// <summary>Classic 2-D gradient noise on the unit grid, scaled into 0..1.</summary>
public static class Perlin
{
    private static readonly byte[] P = Permutation();

    /// <summary>Smooth noise in 0..1 (0.5 on every grid point).</summary>
    public static float Noise(float x, float y)
    {
        var xi = (int)MathF.Floor(x) & 255;
        var yi = (int)MathF.Floor(y) & 255;
        var xf = x - MathF.Floor(x);
        var yf = y - MathF.Floor(y);
        var u = Fade(xf);
        var v = Fade(yf);
        var aa = P[P[xi] + yi];
        var ab = P[P[xi] + yi + 1];
        var ba = P[P[xi + 1] + yi];
        var bb = P[P[xi + 1] + yi + 1];
        var x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1f, yf), u);
        var x2 = Lerp(Grad(ab, xf, yf - 1f), Grad(bb, xf - 1f, yf - 1f), u);
        // Gradients of length √2 keep the raw value within about ±1.
        return Math.Clamp((Lerp(x1, x2, v) * 0.7071f + 1f) / 2f, 0f, 1f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Grad(int hash, float x, float y) =>
        (hash & 3) switch
        {
            0 => x + y,
            1 => -x + y,
            2 => x - y,
            _ => -x - y,
        };

    /// <summary>A fixed shuffle of 0..255, doubled so that lookups need no wrap.</summary>
    private static byte[] Permutation()
    {
        var p = new byte[512];
        var rng = new Random(1983);
        var order = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        rng.Shuffle(order);
        for (var i = 0; i < 512; i++)
            p[i] = order[i & 255];
        return p;
    }
}
