using System.Numerics;
using Rampline.Content.Scenery.Props;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using static Rampline.Content.Scenery.Roads.TemplateParts;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The open-road templates: asphalt with markings, kerbs, verges and barriers; lamps in staggered pairs,
/// chevrons round the outside of turns, a gantry now and then on straights; and the theme's rows behind.
/// </summary>
internal sealed class OpenRoad(SceneryTheme theme, ThemeMaterials m, RoadLamps lamps, List<BehindPiece> behind)
{
    /// <summary>Spacing groups: gantries and chevrons; 1 and 2 are the lamps, 5 to 12 the rows behind.</summary>
    public const int Gantries = 3,
        Chevrons = 4;

    private readonly Mesh surface = RoadMeshes.Surface();
    private readonly Mesh collision = RoadMeshes.Collision();
    private readonly Mesh barriers = RoadMeshes.Barriers(
        theme.Barrier == BarrierStyle.Concrete,
        theme.Palette.Barrier,
        theme.Palette.BarrierTrim
    );
    private readonly Mesh gantry = RoadsideMeshes.Gantry(
        theme.Palette.Pole,
        theme.Palette.Accent,
        theme.Palette.BarrierTrim
    );

    /// <summary>A template for a straight (turn 0), a right turn (1) or a left turn (−1).</summary>
    public RacetrackMeshTemplate Build(string name, int turn) =>
        new Template(name, root => Fill(root, turn)).Prototype.GetComponent<RacetrackMeshTemplate>()!;

    private void Fill(SceneObject root, int turn)
    {
        root.AddComponent<RacetrackMeshTemplate>();
        WidensAsphalt(root);
        var road = Continuous(root, "Surface", surface, [m.Asphalt, m.Kerb, m.Verge]);
        Generate(road, m.Asphalt, new Vector2(RoadSizes.Half * 2f, 16f), new Vector2(0.5f, 0f));
        Generate(road, m.Kerb, new Vector2(1.5f, 4f), Vector2.Zero);
        Generate(road, m.Verge, new Vector2(8f, 8f), Vector2.Zero, maxAngle: 45f);
        Collides(road, collision);
        Continuous(root, "Barriers", barriers, theme.Barrier == BarrierStyle.Concrete ? [m.Props] : [m.Metal]);

        lamps.Place(root, 16.5f);
        if (turn == 0)
            Spaced(root, "Gantry", gantry, [m.Props, m.Glow], Vector3.Zero, 0f, Gantries, 180f, 220f);
        else
        {
            // The boards stand on the outside of the bend: on the left of a right turn.
            var chevron = RoadsideMeshes.Chevron(theme.Palette.Pole, pointLeft: turn < 0);
            var x = turn > 0 ? -16.2f : 16.2f;
            Spaced(
                root,
                "Chevron",
                chevron,
                [m.Props, m.Chevron],
                new Vector3(x, 0f, 0f),
                0f,
                Chevrons,
                4f,
                8f,
                drawDistance: 400f
            );
        }
        Behind(root, behind);
    }
}
