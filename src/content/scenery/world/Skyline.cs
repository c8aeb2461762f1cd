/*
 * Builds the distant backdrop of a theme as at most two static meshes, one of ridges and one of
 * towers. Build chooses the rows by the theme's SkylineKind, and Ridge and City append their
 * geometry to one of two MeshBuilders. Add then turns each builder that received vertices into a
 * renderer under the root. The SubMesh numbers set while building are indices into the material
 * arrays given to Add, so the two must change together. Shapes come from seeded Hash sequences, so
 * adding or reordering a draw changes everything drawn after it in that row.
 */
using System.Numerics;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.World;

/// <summary>
/// The far ring that closes every view: ridges of mountains, buttes or hills, or a city's towers, in two rows
/// at different distances so the fog layers them. They face the track and cast no shadows.
/// </summary>
public static class Skyline
{
    public static SceneObject Build(SceneryTheme theme, Vector3 centre, float radius, Transform? parent = null)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var root = new SceneObject(theme.Name + " skyline", parent);
        root.Transform.Position = centre with { Y = 0f };
        var b = new MeshBuilder();
        var towers = new MeshBuilder();
        // The seed is the length of the theme's name, so a theme gets the same skyline each time.
        // The second row uses seed + 1 so that it does not repeat the first.
        var seed = theme.Name.Length;
        switch (theme.Skyline)
        {
            case SkylineKind.City:
                City(towers, radius, 40f, 110f, seed, p);
                City(towers, radius + 350f, 80f, 200f, seed + 1, p);
                break;
            case SkylineKind.Harbour:
                Ridge(b, radius + 400f, 60f, 160f, 40, seed, p.Skyline, p.SkylineTop, snow: false, flat: false);
                City(towers, radius, 25f, 70f, seed + 1, p);
                break;
            default:
                // Peak heights of the near and far rows, the far row's peak count, and whether the
                // far row has snow. SnowPeaks gives a near row of 46 peaks with low 84 and high
                // 140, and a far row of 36 with low 209 and high 380.
                var (near, far, count, snow) = theme.Skyline switch
                {
                    SkylineKind.SnowPeaks => (140f, 380f, 36, true),
                    SkylineKind.Buttes => (60f, 170f, 30, false),
                    SkylineKind.Headlands => (40f, 130f, 26, false),
                    _ => (50f, 140f, 40, false),
                };
                var flat = theme.Skyline == SkylineKind.Buttes;
                Ridge(
                    b,
                    radius,
                    near * 0.6f,
                    near,
                    count + 10,
                    seed,
                    p.Skyline * 1.05f,
                    p.SkylineTop,
                    snow: false,
                    flat
                );
                Ridge(b, radius + 450f, far * 0.55f, far, count, seed + 1, p.Skyline, p.SkylineTop, snow, flat);
                break;
        }
        Add(root, "Ridges", b, [m.Skyline]);
        Add(root, "Towers", towers, [m.Windows, m.Skyline, m.Glow]);
        return root;
    }

    /// <summary>
    /// A closed ring of peaks and saddles (or, <paramref name="flat"/>, of flat-topped buttes), darker at the foot,
    /// each facet split at two thirds of its height so snow caps only the tops of the tall ones.
    /// </summary>
    private static void Ridge(
        MeshBuilder b,
        float r,
        float low,
        float high,
        int peaks,
        int seed,
        Color foot,
        Color top,
        bool snow,
        bool flat
    )
    {
        b.SubMesh = 0;
        var h = new Hash(seed * 31 + 7);
        // Columns alternate summit and saddle, so there are two for each peak.
        var n = peaks * 2;
        var heights = new float[n];
        for (var i = 0; i < n; i++)
        {
            // With flat set, columns go in fours: a summit, a copy of its height that makes the
            // level top, a lone summit, then a saddle. The copy relies on the column before it
            // being filled already.
            var summit = i % 2 == 0 || (flat && i % 4 == 1);
            // With draws from 0 to 1, low 84 and high 140 put summits between 106.4 and 140 and
            // saddles between 16.8 and 50.4, so a saddle stays below its summits.
            heights[i] = summit ? low + (high - low) * (0.4f + 0.6f * h.Next()) : low * (0.2f + 0.4f * h.Next());
            if (flat && i % 4 == 1)
                heights[i] = heights[i - 1];
        }
        // Each column shifts by up to 0.3 of a step either way. Neighbours therefore stay at least
        // 0.4 of a step apart and cannot swap order, which would fold the facets over.
        var jitter = new float[n];
        for (var i = 0; i < n; i++)
            jitter[i] = (h.Next() - 0.5f) * 0.6f;
        Vector3 At(int i, float y, float dr)
        {
            // Taking i modulo n makes column n land exactly on column 0, which closes the ring.
            var a = (i % n + jitter[i % n]) * MathF.Tau / n;
            return new Vector3(MathF.Cos(a) * (r + dr), y, MathF.Sin(a) * (r + dr));
        }
        // Crests stand farther out than their feet, by 90 m for a height of 100, so the slopes
        // lean back from the viewer.
        Vector3 Top(int i) => At(i, heights[i % n], 40f + heights[i % n] * 0.5f);
        for (var i = 0; i < n; i++)
        {
            // Feet start 20 m below zero, so the lower edge does not show above the ground.
            Vector3 b0 = At(i, -20f, 0f),
                b1 = At(i + 1, -20f, 0f),
                t0 = Top(i),
                t1 = Top(i + 1);
            var m0 = Vector3.Lerp(b0, t0, 0.66f);
            var m1 = Vector3.Lerp(b1, t1, 0.66f);
            // The higher of the two crests colours the whole facet, so a slope from summit to
            // saddle has one tone. With high at 380, snow needs a crest above 266.
            var peak = MathF.Max(t0.Y, t1.Y);
            b.Color = Color.Lerp(foot, top, peak / high * 0.6f);
            Facet(b, b0, b1, m1, m0);
            b.Color =
                snow && peak > high * 0.7f ? Color.Lerp(top, Color.White, 0.85f) : Color.Lerp(foot, top, peak / high);
            Facet(b, m0, m1, t1, t0);
        }
    }

    /// <summary>A quad from a lower edge to an upper one, facing the middle of the ring.</summary>
    private static void Facet(MeshBuilder b, Vector3 l0, Vector3 l1, Vector3 u1, Vector3 u0)
    {
        // Both triangles wind the same way round. The lower edge must run with increasing angle,
        // as Ridge passes it; swapped ends would turn the face outward, away from the track.
        b.FlatTriangle(l0, u1, u0);
        b.FlatTriangle(l0, l1, u1);
    }

    /// <summary>Towers of random widths round a ring, walls with windows (0), roofs (1), a glowing crown on some (2).</summary>
    private static void City(MeshBuilder b, float r, float low, float high, int seed, ThemePalette p)
    {
        var h = new Hash(seed * 17 + 3);
        var a = 0f;
        while (a < MathF.Tau)
        {
            var width = 25f + h.Next() * 45f;
            // Multiplying two draws favours low towers: 0.5 and 0.5 with low 40 and high 110 give
            // 57.5, where a single draw would give 75.
            var height = low + (high - low) * h.Next() * h.Next();
            var centre = new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r);
            // Turns the tower's local -Z side, its front, towards the middle of the ring.
            var facing = Vectors.Euler(0f, 90f - a * 180f / MathF.PI, 0f);
            // Placement applies to everything added until the next At, so the tower below is built
            // about its own origin.
            b.At(centre, facing, Vector3.One);
            b.SubMesh = 0;
            b.Color = h.Next() < 0.5f ? p.BuildingA : p.BuildingB;
            Front(b, width, height);
            if (h.Next() < 0.4f)
            {
                b.SubMesh = 2;
                b.Color = h.Next() < 0.5f ? p.Accent : p.Glow;
                // The crown is 1.2 m high and centred 0.6 m above the roof, so it rests on it. Its
                // depth repeats the 0.6 share used in Front.
                b.Box(new Vector3(0f, height + 0.6f, 0f), new Vector3(width + 0.6f, 1.2f, width * 0.6f));
            }
            // Dividing metres of arc by the radius gives radians: a 50 m tower with a 20 m gap
            // moves 0.07 on a 1000 m ring.
            a += (width + 8f + h.Next() * 25f) / r;
        }
        // Clears the last tower's placement so that it does not carry over to geometry added
        // later.
        b.Placement = Matrix4x4.Identity;
    }

    /// <summary>A tower's front and sides as seen from inside the ring, from 20 m below the ground; windows 6 m by 4 m.</summary>
    private static void Front(MeshBuilder b, float width, float height)
    {
        var depth = width * 0.6f;
        // Half the wall's height, measured from 20 m below ground. A height of 60 gives 40 about a
        // middle of 20, so the wall runs from -20 to 60.
        var up = new Vector3(0f, (height + 20f) / 2f, 0f);
        var mid = (height - 20f) / 2f;
        // There is no back wall, as the track lies inside the ring and cannot see it.
        foreach (
            var (centre, right, n, w) in new[]
            {
                (new Vector3(0f, mid, -depth / 2f), Vector3.UnitX, -Vector3.UnitZ, width),
                (new Vector3(-width / 2f, mid, 0f), -Vector3.UnitZ, -Vector3.UnitX, depth),
                (new Vector3(width / 2f, mid, 0f), Vector3.UnitZ, Vector3.UnitX, depth),
            }
        )
        {
            var hr = right * (w / 2f);
            // One texture repeat is one window, so a wall 30 m wide and 80 m high gets 5 by 20.
            float u = w / 6f,
                v = (height + 20f) / 4f;
            var tl = b.Vertex(centre - hr + up, n, new Vector2(0f, 0f));
            var tr = b.Vertex(centre + hr + up, n, new Vector2(u, 0f));
            var br = b.Vertex(centre + hr - up, n, new Vector2(u, v));
            var bl = b.Vertex(centre - hr - up, n, new Vector2(0f, v));
            b.Quad(tl, tr, br, bl);
        }
        b.SubMesh = 1;
        b.Face(new Vector3(0f, height, 0f), new Vector3(width / 2f, 0f, 0f), new Vector3(0f, 0f, depth / 2f));
        b.SubMesh = 0;
    }

    private static void Add(SceneObject root, string name, MeshBuilder b, Material[] materials)
    {
        // A City theme adds no ridges and the themes of the default case add no towers, so an
        // empty builder makes no object.
        if (b.VertexCount == 0)
            return;
        new SceneObject(name, root.Transform).AddComponent(
            new MeshRenderer
            {
                Mesh = b.ToMesh(name),
                Materials = materials,
                CastShadows = false,
                ReceiveShadows = false,
                IsStatic = true,
            }
        );
    }
}
