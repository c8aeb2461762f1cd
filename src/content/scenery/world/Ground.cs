using System.Numerics;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.World;

/// <summary>
/// The open ground round a track: a wide disc of textured land a little below the road, and for a coast or a
/// harbour a shore sloping into water that runs out to the skyline.
/// </summary>
public static class Ground
{
    /// <summary>The ground out to <paramref name="radius"/> about <paramref name="centre"/>; with water, land ends at <paramref name="landRadius"/>.</summary>
    public static SceneObject Build(
        SceneryTheme theme,
        Vector3 centre,
        float landRadius,
        float radius,
        Transform? parent = null
    )
    {
        var m = ThemeMaterials.For(theme);
        var root = new SceneObject(theme.Name + " ground", parent);
        root.Transform.Position = centre with { Y = 0f };
        var land = theme.WaterLevel is null ? radius : landRadius;
        var b = new MeshBuilder();
        Disc(b, 0f, land, RoadSizes.GroundLevel, RoadSizes.GroundLevel, 40f, theme.Palette.GroundPatch);
        if (theme.WaterLevel is { } water)
        {
            // A shore forty metres wide, running down under the water.
            b.Color = theme.Palette.GroundPatch;
            Disc(b, land, land + 40f, RoadSizes.GroundLevel, water - 2f, 40f, null);
        }
        Add(root, "Land", b.ToMesh("ground"), m.Ground, shadows: true);
        if (theme.WaterLevel is { } level)
        {
            var w = new MeshBuilder();
            Disc(w, land - 20f, radius, level, level, 60f, null);
            Add(root, "Water", w.ToMesh("water"), m.Water, shadows: false);
        }
        return root;
    }

    /// <summary>
    /// A ring from r0 to r1 sloping from y0 to y1, in 64 sectors and rings about 60 m wide, UVs in metres over
    /// <paramref name="tile"/>; with a patch colour, vertices take a little of it at random, so the texture's
    /// repeats do not show from afar.
    /// </summary>
    private static void Disc(MeshBuilder b, float r0, float r1, float y0, float y1, float tile, Color? patch)
    {
        const int Sectors = 64;
        var rings = Math.Max(1, (int)MathF.Ceiling((r1 - r0) / 60f));
        var plain = b.Color;
        var first = b.VertexCount;
        for (var i = 0; i <= rings; i++)
        {
            var t = (float)i / rings;
            var r = r0 + (r1 - r0) * t;
            var y = y0 + (y1 - y0) * t;
            for (var s = 0; s < Sectors; s++)
            {
                var a = s * MathF.Tau / Sectors;
                var p = new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
                if (patch is { } c)
                    b.Color = Color.Lerp(
                        plain,
                        Color.Lerp(plain, c, 0.8f) * 1.1f,
                        Hash.At(p.X / 37f, p.Z / 37f, 5) * 0.7f
                    );
                b.Vertex(p, Vectors.Up, new Vector2(p.X, p.Z) / tile);
            }
        }
        for (var i = 0; i < rings; i++)
        for (var s = 0; s < Sectors; s++)
        {
            int a = first + i * Sectors + s,
                c = first + i * Sectors + (s + 1) % Sectors;
            // Round, then outward: clockwise seen from above.
            b.Quad(a, c, c + Sectors, a + Sectors);
        }
    }

    private static void Add(SceneObject root, string name, Mesh mesh, Material material, bool shadows) =>
        new SceneObject(name, root.Transform).AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                IsStatic = true,
                CastShadows = false,
                ReceiveShadows = shadows,
            }
        );
}
