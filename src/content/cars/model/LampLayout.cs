using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Where a car's lamps sit and what shape they are. The body takes each shape as a reflector a little larger; the
/// lamp meshes take it again, slightly proud, as the lens that glows.
/// </summary>
internal static class LampLayout
{
    /// <summary>Head lamps, by the car's lamp style: on the face, or swept back along the nose.</summary>
    public static void Head(MeshBuilder b, BodyShape s, float grow, float lift)
    {
        var look = s.Look;
        if (look.Lamps == LampStyle.Swept)
        {
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                var z1 = s.Nose - 0.05f;
                var z0 = z1 - 0.34f - grow;
                Patches.Top(
                    b,
                    s,
                    z0,
                    z1,
                    z =>
                    {
                        var w = s.HalfWidth(z);
                        var t = (z - z0) / (z1 - z0);
                        var inner = (0.72f - 0.22f * t - grow) * w;
                        var outer = (0.9f - 0.04f * t + grow * 0.3f) * w;
                        return side > 0 ? (inner, outer) : (-outer, -inner);
                    },
                    rows: 4,
                    cols: 2,
                    lift
                );
            }
            return;
        }
        var face = Face(s, front: true);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            if (look.Lamps == LampStyle.Round)
            {
                var r = MathF.Min(0.085f, 0.22f * face.Height);
                var twin = look.Family is CarFamily.Muscle;
                var x = side * (face.HalfWidth - r * (twin ? 1.25f : 1.6f));
                var y = face.Top - r * 1.35f;
                Patches.Face(b, s.Nose, true, Patches.Ellipse(new(x, y), new(r + grow, r + grow)), lift);
                if (twin)
                    Patches.Face(
                        b,
                        s.Nose,
                        true,
                        Patches.Ellipse(new(x - side * 2.3f * r, y), new(r * 0.85f + grow, r * 0.85f + grow)),
                        lift
                    );
            }
            else
            {
                var half = new Vector2(0.26f * face.HalfWidth + grow, MathF.Min(0.06f, 0.17f * face.Height) + grow);
                var centre = new Vector2(side * (face.HalfWidth * 0.93f - half.X), face.Top - half.Y - 0.05f);
                Patches.Face(b, s.Nose, true, Patches.RoundedRect(centre, half, 0.03f), lift);
            }
        }
    }

    /// <summary>
    /// Tail lamps: a slim bar right across a low car's tail, round pairs on a muscle car, tall lamps at a van's or
    /// pickup's corners, and wide lenses on the rest.
    /// </summary>
    public static void Tail(MeshBuilder b, BodyShape s, float grow, float lift)
    {
        var face = Face(s, front: false);
        var family = s.Look.Family;
        if (s.Look.Lamps == LampStyle.Swept)
        {
            var y = face.Top - 0.07f;
            var half = new Vector2(0.8f * face.HalfWidth + grow, 0.022f + grow);
            Patches.Face(b, s.Tail, false, Patches.RoundedRect(new(0, y), half, 0.02f, 2), lift);
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                var end = new Vector2(0.1f + grow, 0.045f + grow);
                var at = new Vector2(side * (0.9f * face.HalfWidth - end.X), y - 0.012f);
                Patches.Face(b, s.Tail, false, Patches.RoundedRect(at, end, 0.03f, 2), lift * 1.5f);
            }
            return;
        }
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            if (family == CarFamily.Muscle)
            {
                var r = MathF.Min(0.06f, 0.2f * face.Height) + grow;
                for (var i = 0; i < 2; i++)
                {
                    var centre = new Vector2(side * (face.HalfWidth * 0.86f - r - i * 2.3f * r), face.Top - r - 0.05f);
                    Patches.Face(b, s.Tail, false, Patches.Ellipse(centre, new(r)), lift);
                }
                continue;
            }
            var tall = family is CarFamily.Van or CarFamily.Pickup or CarFamily.Buggy;
            Vector2 size = tall
                ? new(0.07f + grow, MathF.Min(0.16f, 0.3f * face.Height) + grow)
                : new(0.28f * face.HalfWidth + grow, MathF.Min(0.055f, 0.15f * face.Height) + grow);
            var at = new Vector2(side * (face.HalfWidth * 0.94f - size.X), face.Top - size.Y - 0.04f);
            Patches.Face(b, s.Tail, false, Patches.RoundedRect(at, size, 0.025f), lift);
        }
    }

    /// <summary>Four round lamps on a bar over the windscreen, facing ahead.</summary>
    public static void RoofLights(MeshBuilder b, BodyShape s, float grow, float lift)
    {
        var (z, y, _) = BodyMesh.RoofLightsBar(s);
        foreach (var x in RoofLightXs)
            Patches.Face(b, z + 0.03f, true, Patches.Ellipse(new(x * s.Look.Width, y), new(0.058f + grow)), lift);
    }

    /// <summary>The roof lamps' places across the car, as shares of its width.</summary>
    public static readonly float[] RoofLightXs = [0.11f, 0.31f, -0.11f, -0.31f];

    /// <summary>Middles of the right and left head lamps, for the lights that shine from them.</summary>
    public static Vector3[] HeadCentres(BodyShape s)
    {
        var face = Face(s, front: true);
        if (s.Look.Lamps == LampStyle.Swept)
        {
            var z = s.Nose - 0.2f;
            var p = s.Top(z, 0.8f * s.HalfWidth(z), out _);
            return [p, p with { X = -p.X }];
        }
        var y = face.Top - MathF.Min(0.085f, 0.2f * face.Height) - 0.03f;
        var x = face.HalfWidth * 0.7f;
        return [new(x, y, s.Nose + 0.01f), new(-x, y, s.Nose + 0.01f)];
    }

    /// <summary>Middles of the right and left tail lamps.</summary>
    public static Vector3[] TailCentres(BodyShape s)
    {
        var face = Face(s, front: false);
        var y = face.Top - 0.09f;
        var x = face.HalfWidth * 0.75f;
        return [new(x, y, s.Tail - 0.01f), new(-x, y, s.Tail - 0.01f)];
    }

    /// <summary>The flat end face: its half-width at the lamps' height and the heights of its lower edge and top.</summary>
    public static (float HalfWidth, float Bottom, float Top, float Height) Face(BodyShape s, bool front)
    {
        var z = front ? s.Nose : s.Tail;
        var (_, bottom, top) = s.Extent(z);
        var ring = s.Rings[front ? s.Rings.Length - 1 : 0];
        var w = MathF.Min(ring[5].X, ring[6].X + 0.02f);
        var capTop = ring[6].Y;
        return (w, bottom, MathF.Min(top, capTop), MathF.Min(top, capTop) - bottom);
    }
}
