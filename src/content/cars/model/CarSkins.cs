using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// The skins the garage sells: whole body materials with patterns painted by code, tiled round the body's rings
/// and along its length. A skin goes into the body's paint slot (car 3's into its accent slot).
/// </summary>
public static class CarSkins
{
    private const int Size = 128;

    public static IReadOnlyList<string> Names { get; } =
    ["Carbon", "Camo", "Checker", "Tiger", "Hex", "Sunset", "Flame", "Pixel"];

    private static readonly Lazy<Material[]> Built = new(() =>
    {
        var list = new Material[Names.Count];
        for (var i = 0; i < list.Length; i++)
            list[i] = new Material("skin " + Names[i])
            {
                Albedo = Paint(i),
                Tiling = i is 5 or 6 ? new(1f, 1f) : new(9f, 4f),
                Smoothness = i == 0 ? 0.9f : 0.8f,
                Metallic = i == 0 ? 0.3f : 0.15f,
                ClearCoat = 1f,
            };
        return list;
    });

    public static IReadOnlyList<Material> All => Built.Value;

    private static Texture Paint(int skin)
    {
        var t = new Texture(Size, Size, "skin " + Names[skin]);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            float u = (float)x / Size,
                v = (float)y / Size;
            t.SetPixel(
                x,
                y,
                skin switch
                {
                    0 => Carbon(x, y),
                    1 => Camo(u, v),
                    2 => ((x / (Size / 4)) + (y / (Size / 4))) % 2 == 0
                        ? new Color(0.92f, 0.93f, 0.95f)
                        : new Color(0.06f, 0.06f, 0.07f),
                    3 => Tiger(u, v),
                    4 => Hex(u, v),
                    5 => Sunset(u),
                    6 => Flame(u, v),
                    _ => Pixel(x, y),
                }
            );
        }
        t.Touch();
        return t;
    }

    /// <summary>A two-by-two twill: bundles of fibre crossing, each lit along its run.</summary>
    private static Color Carbon(int x, int y)
    {
        const int cell = 8;
        var across = ((x / cell) + (y / cell)) % 2 == 0;
        var along = across ? x % cell : y % cell;
        var shade = 0.07f + 0.06f * MathF.Sin(MathF.PI * along / cell);
        return new Color(shade, shade, shade * 1.1f);
    }

    private static Color Camo(float u, float v)
    {
        var n = Noise(u, v, 4) * 0.65f + Noise(u, v, 9) * 0.35f;
        return n switch
        {
            < 0.38f => new Color(0.2f, 0.25f, 0.14f),
            < 0.52f => new Color(0.36f, 0.4f, 0.22f),
            < 0.66f => new Color(0.55f, 0.5f, 0.33f),
            _ => new Color(0.12f, 0.13f, 0.1f),
        };
    }

    private static Color Tiger(float u, float v)
    {
        var wave = MathF.Sin((u * 3f + 0.35f * MathF.Sin(v * MathF.PI * 4f) + 0.2f * Noise(u, v, 6)) * MathF.PI * 2f);
        return wave > 0.55f ? new Color(0.06f, 0.05f, 0.05f) : new Color(0.98f, 0.48f, 0.08f);
    }

    /// <summary>Dark cells with bright edges on a hexagonal grid.</summary>
    private static Color Hex(float u, float v)
    {
        var px = u * 4f;
        var py = v * 4f * 1.1547f;
        var row = MathF.Floor(py);
        if ((int)row % 2 != 0)
            px += 0.5f;
        float fx = px - MathF.Floor(px) - 0.5f,
            fy = py - row - 0.5f;
        var edge = MathF.Max(MathF.Abs(fx) * 1.732f + MathF.Abs(fy), MathF.Abs(fy) * 2f);
        return edge > 0.9f ? new Color(0.15f, 0.83f, 0.96f) : new Color(0.05f, 0.08f, 0.16f);
    }

    /// <summary>Round the ring from the floor up over the roof and down again: deep red low, gold high.</summary>
    private static Color Sunset(float u)
    {
        var up = 1f - MathF.Abs(u * 2f - 1f);
        return Color.Lerp(new Color(0.42f, 0.06f, 0.3f), new Color(1f, 0.7f, 0.2f), up * up);
    }

    /// <summary>Flame tongues licking back along the body from the nose over deep blue.</summary>
    private static Color Flame(float u, float v)
    {
        var up = 1f - MathF.Abs(u * 2f - 1f);
        var tongue = 0.45f + 0.25f * MathF.Sin(v * MathF.PI * 10f) + 0.15f * Noise(u, v, 8);
        if (up < tongue - 0.12f)
            return Color.Lerp(new Color(1f, 0.85f, 0.2f), new Color(1f, 0.3f, 0.05f), up / MathF.Max(0.05f, tongue));
        return up < tongue ? new Color(0.98f, 0.2f, 0.05f) : new Color(0.05f, 0.08f, 0.22f);
    }

    /// <summary>Square pixels in three blues and white, as a digital camouflage.</summary>
    private static Color Pixel(int x, int y)
    {
        var n = Hash(x / 8, y / 8);
        return n switch
        {
            < 0.35f => new Color(0.08f, 0.16f, 0.34f),
            < 0.65f => new Color(0.15f, 0.45f, 0.8f),
            < 0.88f => new Color(0.55f, 0.78f, 0.95f),
            _ => new Color(0.95f, 0.97f, 1f),
        };
    }

    /// <summary>Smooth value noise over <paramref name="cells"/> cells across the texture, wrapping at its edges.</summary>
    private static float Noise(float u, float v, int cells)
    {
        float x = u * cells,
            y = v * cells;
        int x0 = (int)MathF.Floor(x),
            y0 = (int)MathF.Floor(y);
        float fx = x - x0,
            fy = y - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        int x1 = (x0 + 1) % cells,
            y1 = (y0 + 1) % cells;
        x0 %= cells;
        y0 %= cells;
        var a = Mathx.Lerp(Hash(x0, y0), Hash(x1, y0), fx);
        var b = Mathx.Lerp(Hash(x0, y1), Hash(x1, y1), fx);
        return Mathx.Lerp(a, b, fy);
    }

    private static float Hash(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
