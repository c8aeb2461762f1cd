using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using static Rampline.Content.Scenery.Roads.TemplateParts;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The sky ramp: a raised deck of road between striped rails, on pillars that reach down into the ground. Its
/// end faces stay where the deck meets a jump, so the lip reads as a solid edge.
/// </summary>
internal static class Ramps
{
    private const int Pillars = 13;
    private const float Rail = 0.8f,
        Deck = 0.9f;

    public static RacetrackMeshTemplate Build(SceneryTheme theme, ThemeMaterials m) =>
        new Template(
            "Ramp",
            root =>
            {
                root.AddComponent<RacetrackMeshTemplate>();
                WidensAsphalt(root);
                var deck = Continuous(root, "Deck", DeckMesh(theme.Palette.Barrier), [m.Asphalt, m.Hazard, m.Props]);
                Generate(deck, m.Asphalt, new Vector2(RoadSizes.Half * 2f, 16f), new Vector2(0.5f, 0f));
                Collides(deck, RoadMeshes.Collision(rows: RoadSizes.Rows));
                var pillar = new MeshBuilder { Color = theme.Palette.Barrier }
                    .Box(new Vector3(0f, -Deck - 9f, 0f), new Vector3(1.4f, 18f, 1.4f))
                    .ToMesh("pillar");
                foreach (var x in new[] { -11f, 11f })
                    Spaced(root, "Pillar", pillar, [m.Props], new Vector3(x, 0f, 0f), 0f, Pillars, 4f, 4f);
            }
        ).Prototype.GetComponent<RacetrackMeshTemplate>()!;

    /// <summary>
    /// Rails and deck sides in hazard stripes (sub-mesh 1), asphalt on top (0) between concrete shoulders as wide
    /// as the road's (2), concrete underneath (2), and the end faces at both ends. The rails' inner faces stand
    /// where the road's barriers do, so the walls run on unbroken onto the ramp and off it.
    /// </summary>
    private static Mesh DeckMesh(Color concrete)
    {
        const float inner = RoadSizes.Barrier;
        const float edge = inner + Rail;
        Vector2[] ring =
        [
            new(-edge, -Deck),
            new(-edge, 0.7f),
            new(-inner, 0.7f),
            new(-inner, 0f),
            new(-RoadSizes.Half, 0f),
            new(RoadSizes.Half, 0f),
            new(inner, 0f),
            new(inner, 0.7f),
            new(edge, 0.7f),
            new(edge, -Deck),
            new(-edge, -Deck),
        ];
        var b = new MeshBuilder { Color = Color.White };
        Profile.Sweep(b, ring, [1, 1, 1, -1, 0, -1, 1, 1, 1, -1], RoadSizes.Chunk, RoadSizes.Rows);
        b.Color = concrete;
        Profile.Sweep(b, ring, [-1, -1, -1, 2, -1, 2, -1, -1, -1, 2], RoadSizes.Chunk, RoadSizes.Rows);
        foreach (var (z, forward) in new[] { (0f, false), (RoadSizes.Chunk, true) })
        {
            // The slab below the road, and the two rails standing on it.
            Profile.Band(b, [new(-edge, 0f), new(edge, 0f)], [new(-edge, -Deck), new(edge, -Deck)], z, forward, 2);
            Profile.Band(b, [new(-edge, 0.7f), new(-inner, 0.7f)], [new(-edge, 0f), new(-inner, 0f)], z, forward, 2);
            Profile.Band(b, [new(inner, 0.7f), new(edge, 0.7f)], [new(inner, 0f), new(edge, 0f)], z, forward, 2);
        }
        return b.ToMesh("ramp deck");
    }
}
