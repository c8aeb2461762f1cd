using System.Numerics;
using Rampline.Content.Scenery.Props;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using static Rampline.Content.Scenery.Roads.TemplateParts;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The bridge: a concrete deck between parapets topped with a steel rail, on piers that reach down into the
/// ground, lamps standing on the parapets and the theme's rows behind on the ground far below. The parapets'
/// inner faces stand where the road's barriers do, so the walls run on unbroken onto the bridge and off it; the
/// deck's end faces show only where a bridge begins and ends.
/// </summary>
internal static class Bridges
{
    /// <summary>The spacing group of the piers.</summary>
    public const int Piers = 14;

    private const float Parapet = 1.05f,
        Thick = 0.6f,
        Deck = 1.4f;

    public static RacetrackMeshTemplate Build(
        SceneryTheme theme,
        ThemeMaterials m,
        RoadLamps lamps,
        IEnumerable<BehindPiece> behind
    ) =>
        new Template(
            "Bridge",
            root =>
            {
                root.AddComponent<RacetrackMeshTemplate>();
                WidensAsphalt(root);
                var deck = Continuous(root, "Deck", DeckMesh(theme.Palette), [m.Asphalt, m.Props, m.Metal]);
                Generate(deck, m.Asphalt, new Vector2(RoadSizes.Half * 2f, 16f), new Vector2(0.5f, 0f));
                Collides(deck, RoadMeshes.Collision(rows: RoadSizes.Rows));
                Spaced(root, "Pier", PierMesh(theme.Palette.Barrier), [m.Props], Vector3.Zero, 0f, Piers, 12f, 12f);
                lamps.Place(root, RoadSizes.Barrier + Thick * 0.5f, Parapet);
                Behind(root, behind);
            }
        ).Prototype.GetComponent<RacetrackMeshTemplate>()!;

    /// <summary>
    /// Asphalt (sub-mesh 0) between concrete shoulders, parapets with a stripe of the barrier trim along their
    /// inner faces, the slab's sides and underside (1), a rail on each parapet (2), and the end faces.
    /// </summary>
    private static Mesh DeckMesh(ThemePalette p)
    {
        const float inner = RoadSizes.Barrier;
        var ring = Decks.Ring(Parapet, Thick, Deck);
        var b = new MeshBuilder { Color = Color.White };
        Profile.Sweep(b, ring, [-1, -1, -1, -1, 0, -1, -1, -1, -1, -1], RoadSizes.Chunk, RoadSizes.Rows);
        b.Color = p.Barrier;
        Profile.Sweep(b, ring, [1, 1, 1, 1, -1, 1, 1, 1, 1, 1], RoadSizes.Chunk, RoadSizes.Rows);
        b.Color = p.BarrierTrim;
        foreach (var side in new[] { -1f, 1f })
        {
            // A band just proud of the inner face, from 0.45 m to 0.6 m up.
            var x = side * (inner - 0.01f);
            Vector2[] band = [new(x, 0.45f), new(x, 0.6f)];
            Profile.Sweep(b, side > 0 ? band : [.. band.Reverse()], [1], RoadSizes.Chunk, RoadSizes.Rows / 2);
        }
        b.Color = p.Pole;
        foreach (var side in new[] { -1f, 1f })
        {
            // A steel rail on a post a chunk: its two sides and top, each facing out of it.
            var x = side * (inner + Thick * 0.5f);
            const float top = Parapet + 0.45f;
            Vector2[] rail =
            [
                new(x - 0.06f, top),
                new(x - 0.06f, top + 0.1f),
                new(x + 0.06f, top + 0.1f),
                new(x + 0.06f, top),
            ];
            Profile.Sweep(b, rail, [2, 2, 2], RoadSizes.Chunk, RoadSizes.Rows / 2);
            b.SubMesh = 2;
            b.Cylinder(
                new Vector3(x, Parapet, RoadSizes.Chunk * 0.5f),
                0.05f,
                0.05f,
                0.45f,
                segments: 4,
                smooth: false,
                caps: false
            );
        }
        b.Color = p.Barrier;
        Decks.Ends(b, Parapet, Thick, Deck, 1);
        return b.ToMesh("bridge deck");
    }

    /// <summary>A pier: two columns under the deck, 40 m tall so they reach the ground from any height, and a cap beam.</summary>
    private static Mesh PierMesh(Color concrete)
    {
        var b = new MeshBuilder { Color = concrete * 0.92f };
        foreach (var x in new[] { -9f, 9f })
            b.Box(new Vector3(x, -Deck - 20f, 0f), new Vector3(1.6f, 40f, 1.6f));
        b.Color = concrete;
        b.Box(new Vector3(0f, -Deck - 0.6f, 0f), new Vector3(22f, 1.2f, 2.2f));
        return b.ToMesh("bridge pier");
    }
}
