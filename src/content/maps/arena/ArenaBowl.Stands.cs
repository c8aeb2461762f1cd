using System.Numerics;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Sounds.Pickups;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Arena;

public static partial class ArenaBowl
{
    /// <summary>Rows of seats, their depth and rise, metres.</summary>
    private const int Rows = 10;

    private const float RowDepth = 1.6f,
        RowRise = 0.9f,
        StandsFrom = Radius + 2.5f;

    /// <summary>Metres between two spectators along a row.</summary>
    private const float Spacing = 1.5f;

    /// <summary>Metres to which the crowd is drawn, at the high graphics level.</summary>
    private const float CrowdDrawMetres = 60f;

    private static readonly Color[] Shirts =
    [
        Color.Hex("#FF6B1A"),
        Color.Hex("#27D3F5"),
        Color.Hex("#FFC83D"),
        Color.Hex("#3DDC84"),
        Color.Hex("#FF4757"),
        Color.Hex("#E9EDF2"),
        Color.Hex("#2C3A57"),
        Color.Hex("#8E5BD9"),
    ];

    private static readonly Color[] Skins = [Color.Hex("#F1C7A5"), Color.Hex("#C68E62"), Color.Hex("#8A5A3B")];

    /// <summary>The tiers of seats in two tones, a back wall with its rim of coloured boards, and the crowd on every row.</summary>
    private static void Stands(SceneObject root)
    {
        var tiers = new MeshBuilder();
        for (var row = 0; row < Rows; row++)
        {
            float r0 = StandsFrom + row * RowDepth,
                r1 = r0 + RowDepth,
                y = WallHeight + row * RowRise;
            tiers.Color = row % 2 == 0 ? Color.Hex("#3A4660") : Color.Hex("#2C3A57");
            for (var s = 0; s < Sides; s++)
            {
                // The riser facing the floor, then the tread.
                Quad(
                    tiers,
                    Round(r0, s, y - RowRise),
                    Round(r0, s + 1, y - RowRise),
                    Round(r0, s + 1, y),
                    Round(r0, s, y)
                );
                Quad(tiers, Round(r0, s, y), Round(r0, s + 1, y), Round(r1, s + 1, y), Round(r1, s, y));
            }
        }
        // The gap between the wall and the first row, and the back wall.
        float back = StandsFrom + Rows * RowDepth,
            top = WallHeight + Rows * RowRise;
        tiers.Color = Color.Hex("#2C3A57");
        for (var s = 0; s < Sides; s++)
        {
            Quad(
                tiers,
                Round(Radius + 1f, s, WallHeight - RowRise),
                Round(Radius + 1f, s + 1, WallHeight - RowRise),
                Round(StandsFrom, s + 1, WallHeight - RowRise),
                Round(StandsFrom, s, WallHeight - RowRise)
            );
            Quad(
                tiers,
                Round(back, s, top),
                Round(back, s + 1, top),
                Round(back, s + 1, top + 4f),
                Round(back, s, top + 4f)
            );
            // Seen from outside too.
            Quad(
                tiers,
                Round(back, s + 1, 0f),
                Round(back, s, 0f),
                Round(back, s, top + 4f),
                Round(back, s + 1, top + 4f)
            );
        }
        var seats = new Material("arena stands") { Smoothness = 0.25f, DoubleSided = true };
        Show(root, "Stands", tiers.ToMesh("arena stands"), seats, true);
        Boards(root, back, top);
        Crowd(root);
    }

    private static void Quad(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e)
    {
        var normal = Vector3.Normalize(Vector3.Cross(d - a, c - a));
        var i = b.Vertex(a, normal);
        var j = b.Vertex(c, normal);
        var m = b.Vertex(d, normal);
        var o = b.Vertex(e, normal);
        b.Quad(i, o, m, j);
    }

    /// <summary>A rim of lit boards in the game's colours along the top of the stands.</summary>
    private static void Boards(SceneObject root, float back, float top)
    {
        var b = new MeshBuilder();
        for (var s = 0; s < Sides; s++)
        {
            b.Color = Shirts[s % 5];
            var inner = back - 0.2f;
            Quad(
                b,
                Round(inner, s + 0.1f, top + 1f),
                Round(inner, s + 0.9f, top + 1f),
                Round(inner, s + 0.9f, top + 3.4f),
                Round(inner, s + 0.1f, top + 3.4f)
            );
        }
        var glow = new Material("arena boards") { Unlit = true, DoubleSided = true };
        Show(root, "Boards", b.ToMesh("arena boards"), glow, false);
    }

    private static Vector3 Round(float r, float side, float y)
    {
        var a = MathF.Tau * side / Sides;
        return new Vector3(r * MathF.Sin(a), y, r * MathF.Cos(a));
    }

    /// <summary>
    /// A spectator every 1.5 m of every row, facing the floor: a shirt and a head, the same crowd every time. Four
    /// aisles are left empty. The crowd is heard from the stands.
    /// </summary>
    private static void Crowd(SceneObject root)
    {
        var chance = new Chance(971);
        var b = new MeshBuilder();
        for (var row = 0; row < Rows; row++)
        {
            var r = StandsFrom + row * RowDepth + RowDepth * 0.55f;
            var y = WallHeight + row * RowRise;
            var count = (int)(MathF.Tau * r / Spacing);
            for (var k = 0; k < count; k++)
            {
                var a = MathF.Tau * (k + 0.5f * (row % 2)) / count;
                if (MathF.Abs(MathF.IEEERemainder(a, MathF.PI / 2f)) < 0.03f || chance.Value < 0.12f)
                    continue;
                var at = new Vector3(r * MathF.Sin(a), y, r * MathF.Cos(a));
                var inward = -Vector3.Normalize(at with { Y = 0f });
                var right = Vector3.Cross(Vectors.Up, inward) * 0.28f;
                var lift = chance.Value < 0.25f ? 0.25f : 0f; // some stand and cheer
                b.Color = Shirts[chance.Range(0, Shirts.Length)];
                b.Face(at + new Vector3(0f, 0.55f + lift, 0f), right, new Vector3(0f, 0.42f, 0f));
                b.Color = Skins[chance.Range(0, Skins.Length)];
                b.Face(at + new Vector3(0f, 1.15f + lift, 0f), right * 0.55f, new Vector3(0f, 0.17f, 0f));
            }
        }
        var people = new Material("arena crowd") { DoubleSided = true, Smoothness = 0.1f };
        // The spectators stand edge on to the minimap looking down from high, so it leaves them out; from the
        // floor they are always within reach.
        Show(root, "Crowd", b.ToMesh("arena crowd"), people, false).DrawDistance = CrowdDrawMetres;
        var noise = new SceneObject("CrowdNoise", root.Transform);
        noise.Transform.LocalPosition = new Vector3(0f, 6f, 0f);
        noise.AddComponent(
            new AudioSource
            {
                Clip = PickupSounds.Crowd,
                Volume = 0.35f,
                Loop = true,
                PlayOnEnable = true,
                SpatialBlend = 0f,
            }
        );
    }

    /// <summary>Four floodlight masts beyond the stands, each with a bank of lamps aimed at the floor.</summary>
    private static void Floodlights(SceneObject root)
    {
        var masts = new MeshBuilder();
        var lamps = new MeshBuilder();
        const float from = StandsFrom + Rows * RowDepth + 6f,
            height = 34f;
        for (var k = 0; k < 4; k++)
        {
            var a = MathF.Tau * (k + 0.5f) / 4f;
            var foot = new Vector3(from * MathF.Sin(a), 0f, from * MathF.Cos(a));
            masts.Cylinder(foot, 0.9f, 0.45f, height, 10);
            var head = foot + new Vector3(0f, height, 0f);
            var turn =
                Quaternion.CreateFromAxisAngle(Vectors.Up, a + MathF.PI)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.45f);
            masts.At(head, turn, Vector3.One);
            masts.Box(Vector3.Zero, new Vector3(9f, 4.5f, 0.6f));
            masts.At(Vector3.Zero);
            lamps.At(head, turn, Vector3.One);
            for (var x = 0; x < 4; x++)
            for (var y = 0; y < 2; y++)
                lamps.Box(new Vector3(-3.3f + x * 2.2f, -1f + y * 2f, 0.35f), new Vector3(1.8f, 1.6f, 0.2f));
            lamps.At(Vector3.Zero);
        }
        var steel = new Material("floodlight mast")
        {
            BaseColor = Color.Hex("#9AA8C0"),
            Metallic = 0.6f,
            Smoothness = 0.5f,
        };
        var glare = new Material("floodlight lamps") { BaseColor = Color.Hex("#FFF8E8"), Unlit = true };
        Show(root, "FloodlightMasts", masts.ToMesh("floodlight masts"), steel, true);
        Show(root, "FloodlightLamps", lamps.ToMesh("floodlight lamps"), glare, false);
        foreach (var i in Enumerable.Range(0, 4))
        {
            var a = MathF.Tau * (i + 0.5f) / 4f;
            var at = new Vector3(from * MathF.Sin(a), height, from * MathF.Cos(a));
            HazardEffects.Glow(root, at, Color.Hex("#FFF4E0"), 4f);
        }
    }

    /// <summary>The car park round the stadium, out to the skyline.</summary>
    private static void Outside(SceneObject root)
    {
        var ground = new Material("arena car park") { BaseColor = Color.Hex("#3A3F47"), Smoothness = 0.2f };
        var o = new SceneObject("CarPark", root.Transform);
        o.Transform.LocalPosition = new Vector3(0f, -0.05f, 0f);
        o.AddComponent(
            new MeshRenderer
            {
                Mesh = Engine.Graphics.Shapes.Plane(new Vector2(3000f, 3000f)),
                Material = ground,
                CastShadows = false,
            }
        );
    }
}
