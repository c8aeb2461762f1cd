using System.Numerics;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using static Rampline.Content.Scenery.Roads.TemplateParts;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// The road of the sky courses: a deck of asphalt floating in the air between low walls whose tops glow in
/// the theme's light and lamps along them, held up by hover pods with glowing rings underneath; nothing stands on the ground
/// below it. Its end faces show where it meets a gap, so every lip reads as a solid edge.
/// </summary>
internal static class SkyDeck
{
    /// <summary>The spacing group of the hover pods: the last free one after the road kit's (1 to 14).</summary>
    private const int Pods = 15;

    /// <summary>The spacing group of the rocks floating beside the road, which no other road piece uses.</summary>
    private const int Rocks = 0;

    private const float Wall = 0.9f,
        Thick = 0.7f,
        Depth = 1.2f;

    private static readonly Dictionary<SceneryTheme, RacetrackMeshTemplate> Cache = [];

    /// <summary>The deck in a theme, built once and shared by every sky course in it.</summary>
    public static RacetrackMeshTemplate For(SceneryTheme theme)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(theme, out var deck))
                Cache[theme] = deck = Build(theme);
            return deck;
        }
    }

    private static RacetrackMeshTemplate Build(SceneryTheme theme)
    {
        var m = ThemeMaterials.For(theme);
        return new Template(
            "Sky deck",
            root =>
            {
                root.AddComponent<RacetrackMeshTemplate>();
                WidensAsphalt(root);
                var deck = Continuous(root, "Deck", DeckMesh(theme.Palette), [m.Asphalt, m.Props, m.Glow]);
                Generate(deck, m.Asphalt, new Vector2(RoadSizes.Half * 2f, 16f), new Vector2(0.5f, 0f));
                Collides(deck, RoadMeshes.Collision(rows: RoadSizes.Rows));
                // Lamps on the walls, as on a bridge: they light the deck and the car in the evening and at night.
                new RoadLamps(theme, m).Place(root, RoadSizes.Barrier + Thick * 0.5f, Wall);
                var pod = PodMesh(theme.Palette);
                foreach (var x in new[] { -8f, 8f })
                    Spaced(root, "Pod", pod, [m.Props, m.Glow], new Vector3(x, 0f, 0f), 0f, Pods, 10f, 10f);
                // Rocks drifting at either side, one high and near, one low and far, for the eye to measure speed by.
                var rock = RockMesh(theme.Palette);
                Spaced(
                    root,
                    "Rock",
                    rock,
                    [m.Props],
                    new Vector3(-46f, -8f, 0f),
                    30f,
                    Rocks,
                    60f,
                    60f,
                    drawDistance: 900f
                );
                Spaced(
                    root,
                    "Rock",
                    rock,
                    [m.Props],
                    new Vector3(70f, 6f, 0f),
                    -70f,
                    Rocks,
                    60f,
                    60f,
                    drawDistance: 900f
                );
            }
        ).Prototype.GetComponent<RacetrackMeshTemplate>()!;
    }

    /// <summary>
    /// Asphalt (sub-mesh 0) between shoulders and walls in the barrier colour (1), the walls' tops lit (2), the
    /// slab's sides and underside darker (1), and the end faces.
    /// </summary>
    private static Mesh DeckMesh(ThemePalette p)
    {
        var ring = Decks.Ring(Wall, Thick, Depth);
        var b = new MeshBuilder { Color = p.Barrier };
        Profile.Sweep(b, ring, [1, -1, 1, 1, 0, 1, 1, -1, 1, -1], RoadSizes.Chunk, RoadSizes.Rows);
        b.Color = p.Accent;
        Profile.Sweep(b, ring, [-1, 2, -1, -1, -1, -1, -1, 2, -1, -1], RoadSizes.Chunk, RoadSizes.Rows);
        b.Color = p.Barrier * 0.6f;
        Profile.Sweep(b, ring, [-1, -1, -1, -1, -1, -1, -1, -1, -1, 1], RoadSizes.Chunk, RoadSizes.Rows);
        Decks.Ends(b, Wall, Thick, Depth, 1);
        return b.ToMesh("sky deck");
    }

    /// <summary>A floating rock: a craggy cone pointing down under a grassy top with a few trees on it.</summary>
    private static Mesh RockMesh(ThemePalette p)
    {
        var b = new MeshBuilder { Color = p.Rock };
        b.Cylinder(new Vector3(0f, -16f, 0f), 0.5f, 11f, 16f, segments: 7, smooth: false);
        b.Color = p.RockDark;
        b.Cylinder(new Vector3(3f, -9f, 2f), 0.5f, 6f, 8f, segments: 6, smooth: false);
        b.Color = p.Foliage;
        b.Cylinder(Vector3.Zero, 11f, 10f, 1.2f, segments: 7, smooth: false);
        foreach (var (x, z, h) in new[] { (-3f, 2f, 7f), (4f, -3f, 5f), (1f, 5f, 6f) })
        {
            b.Color = p.Trunk;
            b.Cylinder(new Vector3(x, 1f, z), 0.35f, 0.25f, h, segments: 5, smooth: false);
            b.Color = p.FoliageDark;
            b.Sphere(new Vector3(x, 1f + h, z), 2.4f, segments: 6, rings: 3, flat: true);
        }
        return b.ToMesh("floating rock");
    }

    /// <summary>A hover pod under the slab: a cone pointing down, ringed with light.</summary>
    private static Mesh PodMesh(ThemePalette p)
    {
        var b = new MeshBuilder { Color = p.Barrier * 0.8f };
        b.Cylinder(new Vector3(0f, -Depth - 5f, 0f), 0.3f, 2.6f, 5f, segments: 8, smooth: false);
        b.SubMesh = 1;
        b.Color = p.Glow;
        b.Cylinder(new Vector3(0f, -Depth - 2.2f, 0f), 2.25f, 2.25f, 0.5f, segments: 8, smooth: false, caps: false);
        b.Sphere(new Vector3(0f, -Depth - 5.4f, 0f), 0.6f, segments: 6, rings: 4);
        return b.ToMesh("hover pod");
    }
}
