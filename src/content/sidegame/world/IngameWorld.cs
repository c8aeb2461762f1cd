using System.Globalization;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Content.Sidegame.World;

/// <summary>
/// The run's world around the platforms: the sky of the chosen type with its sun and haze, a sea of soft clouds
/// far below, and floating cake islands with candy trees on both sides, out to where the haze takes them.
/// </summary>
public static class IngameWorld
{
    /// <summary>How far along z the world is dressed (levels run to about 300).</summary>
    public const float Length = 580f;

    public static SceneObject Build(EnvironmentType type)
    {
        var look = SideSkies.For(type);
        var world = new SceneObject("World");
        new SceneObject("Sky", world.Transform).With<Sky>(s => SideSkies.Paint(s, look));
        new SceneObject("Haze", world.Transform).With<Fog>(f =>
        {
            f.Color = look.Haze;
            (f.Start, f.End) = (200f, 700f);
        });
        var sun = new SceneObject("Sun", world.Transform);
        sun.Transform.EulerAngles = new Vector3(look.SunHeight + 20f, -60f, 0f);
        sun.With<Light>(l =>
        {
            l.Type = LightType.Directional;
            l.Color = look.Sun;
            l.Intensity = look.SunIntensity;
            l.ShadowStrength = 0.55f;
        });
        CloudSea(world, look);
        Islands(world);
        return world;
    }

    /// <summary>
    /// Metres of the level a stretch of islands or cloud puffs covers: each stretch is its own draw, so those out of
    /// view are skipped and the near ones are drawn before the flat sea under them, which then fills only what is left.
    /// </summary>
    private const float Stretch = 80f;

    private static int StretchOf(float z) => Math.Clamp((int)((z + 100f) / Stretch), 0, StretchCount - 1);

    private const int StretchCount = (int)((Length + 200f) / Stretch) + 1;

    private static MeshBuilder[] Stretches() => [.. Enumerable.Range(0, StretchCount).Select(_ => new MeshBuilder())];

    private static void CloudSea(SceneObject world, SkyLook look)
    {
        var sea = new Material("cloud sea")
        {
            BaseColor = look.CloudSea,
            Smoothness = 0.05f,
            VertexColors = true,
        };
        var plain = new MeshBuilder { Color = Color.White };
        plain.Plane(new Vector3(0f, -26f, Length / 2f - 60f), new Vector2(900f, Length + 500f));
        Drawn(world, "Cloud Sea", plain, sea, 900f);
        var puffs = Stretches();
        var chance = new Chance(404);
        // Puffs rising out of the sea, thicker near the track.
        for (var i = 0; i < 140; i++)
        {
            var z = chance.Range(-80f, Length + 40f);
            var x = chance.Range(-160f, 160f);
            if (MathF.Abs(x) < 28f)
                x += MathF.Sign(x == 0f ? 1f : x) * 28f;
            var r = chance.Range(4f, 11f);
            var tint = chance.Range(0.9f, 1.04f);
            var b = puffs[StretchOf(z)];
            b.Color = new Color(tint, tint, tint);
            Blob(b, new Vector3(x, -26f + r * 0.15f, z), new Vector3(r * 1.6f, r * 0.55f, r), 9, 5);
        }
        for (var i = 0; i < puffs.Length; i++)
            Drawn(world, "Cloud Puffs " + i.ToString(CultureInfo.InvariantCulture), puffs[i], sea, 900f);
    }

    /// <summary>A still, shadowless part of the world, when it holds anything.</summary>
    private static void Drawn(SceneObject world, string name, MeshBuilder b, Material material, float distance)
    {
        if (b.VertexCount == 0)
            return;
        new SceneObject(name, world.Transform).With<MeshRenderer>(r =>
        {
            r.Mesh = b.ToMesh(name);
            r.Material = material;
            // Far out over the clouds, their shadows would fall on nothing the player sees.
            r.CastShadows = false;
            r.IsStatic = true;
            r.DrawDistance = distance;
        });
    }

    private static void Islands(SceneObject world)
    {
        var stretches = Stretches();
        var chance = new Chance(505);
        Color[] cakes = [Color.Hex("#FFE7C2"), Color.Hex("#FFD6E5"), Color.Hex("#D9F2FF"), Color.Hex("#E8DFFF")];
        Color[] trees =
        [
            Color.Hex("#FF7EB6"),
            Color.Hex("#7BE08F"),
            Color.Hex("#FFD23F"),
            Color.Hex("#27D3F5"),
            Color.Hex("#B28CFF"),
        ];
        for (var z = -40f; z < Length; z += chance.Range(28f, 46f))
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                if (chance.Value < 0.25f)
                    continue;
                var x = side * chance.Range(26f, 70f);
                var y = chance.Range(-9f, 4f);
                var r = chance.Range(4f, 9f);
                Island(
                    stretches[StretchOf(z)],
                    new Vector3(x, y, z + chance.Range(-8f, 8f)),
                    r,
                    cakes[chance.Range(0, cakes.Length)],
                    trees,
                    chance
                );
            }
        var material = new Material("islands") { Smoothness = 0.3f, VertexColors = true };
        for (var i = 0; i < stretches.Length; i++)
            Drawn(world, "Islands " + i.ToString(CultureInfo.InvariantCulture), stretches[i], material, 700f);
    }

    /// <summary>A floating cake of an island: a grass top, an icing band, a tapering underside and a few trees.</summary>
    private static void Island(MeshBuilder b, Vector3 top, float r, Color cake, Color[] trees, Chance chance)
    {
        b.Color = Color.Hex("#7BE08F");
        b.Cylinder(top - new Vector3(0f, 0.5f, 0f), r, r, 0.5f, 18);
        b.Color = cake;
        b.Cylinder(top - new Vector3(0f, 2.2f, 0f), r * 0.96f, r * 0.98f, 1.7f, 18);
        b.Color = Color.Hex("#FFB8C9");
        b.Cylinder(top - new Vector3(0f, 1.5f, 0f), r, r, 0.35f, 18);
        b.Color = cake * new Color(0.9f, 0.9f, 0.9f);
        b.Cylinder(top - new Vector3(0f, 2.2f + r * 0.9f, 0f), r * 0.2f, r * 0.96f, r * 0.9f, 14);
        var count = chance.Range(1, 4);
        for (var k = 0; k < count; k++)
        {
            var a = chance.Range(0f, MathF.Tau);
            var d = chance.Range(0f, r * 0.6f);
            var at = top + new Vector3(MathF.Cos(a) * d, 0f, MathF.Sin(a) * d);
            var h = chance.Range(1.6f, 3f);
            b.Color = Color.Hex("#B07A52");
            b.Cylinder(at, 0.22f, 0.16f, h, 8);
            b.Color = trees[chance.Range(0, trees.Length)];
            b.Sphere(at + new Vector3(0f, h + 0.9f, 0f), chance.Range(1.1f, 1.7f), 10, 6);
        }
    }

    private static void Blob(MeshBuilder b, Vector3 centre, Vector3 radii, int segments, int rings)
    {
        var keep = b.Placement;
        b.Placement = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre) * keep;
        b.Sphere(Vector3.Zero, 1f, segments, rings);
        b.Placement = keep;
    }
}
