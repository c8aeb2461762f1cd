/*
 * Builds the list of scenery rows that stand beyond the road's verges, chosen by the theme's
 * Behind value. For takes each branch's colours from the palette and its materials from
 * ThemeMaterials. It writes simple rows inline and leaves buildings to Villa, Warehouse and Tower,
 * and both wooded kinds to Woods. Each branch gives eight rows and uses each spacing group from 5
 * to 12 once, so a new row has to replace one or take a new group. Nothing is placed here: a row
 * holds only a mesh, its materials and its placement limits.
 */
using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using static Rampline.Content.Scenery.Props.NatureMeshes;

namespace Rampline.Content.Scenery.Props;

/// <summary>
/// Each theme's rows of middle-distance scenery, on both sides, in spacing groups 5 to 12. Spacings differ from
/// row to row and side to side so the rows never line up.
/// </summary>
internal static class BehindSets
{
    /// <summary>
    /// Builds new meshes on each call, even for the same theme, so keep the result rather than
    /// asking again. The seeds are fixed, so the same palette gives the same shapes.
    /// </summary>
    public static List<BehindPiece> For(SceneryTheme theme, ThemeMaterials m)
    {
        var p = theme.Palette;
        // Rows given this array share the one instance, so writing to an element later would
        // change them all.
        Engine.Graphics.Material[] props = [m.Props];
        // The last four arguments of a row are x, group, before and after: the first palms stand
        // 27 m to the left and repeat every 7 + 8 = 15 m. A kind without its own arm falls through
        // to the city towers instead of failing.
        return theme.Behind switch
        {
            BehindKind.Palms =>
            [
                new("Palm", Palm(p.Foliage, p.FoliageDark, p.Trunk, 1), props, -27f, 5, 7f, 8f),
                new("Palm", Palm(p.Foliage, p.FoliageDark, p.Trunk, 2), props, 28f, 6, 9f, 9f),
                new("Rock", Rock(p.Rock, p.RockDark, 1.6f, 3), props, -38f, 7, 11f, 12f) { DrawDistance = 450f },
                new("Bush", Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, 4), props, 40f, 8, 6f, 7f)
                {
                    MinScale = 0.5f,
                    MaxScale = 0.8f,
                },
                new("Palm", Palm(p.Foliage, p.FoliageDark, p.Trunk, 5), props, 50f, 9, 10f, 11f),
                new("Palm", Palm(p.Foliage, p.FoliageDark, p.Trunk, 6), props, -52f, 10, 8f, 9f),
                Villa(m, p.BuildingA, p.BuildingB, -72f, 11, 40f, 45f),
                Villa(m, p.BuildingB, p.BuildingA, 78f, 12, 55f, 50f),
            ],
            BehindKind.Mesas =>
            [
                new("Rock", Rock(p.Rock, p.RockDark, 2.2f, 1), props, -29f, 5, 8f, 9f) { DrawDistance = 500f },
                new("Rock", Rock(p.Rock, p.RockDark, 1.4f, 2), props, 31f, 6, 6f, 7f) { DrawDistance = 450f },
                new("Shrub", Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, 3), props, -40f, 7, 9f, 10f)
                {
                    MinScale = 0.35f,
                    MaxScale = 0.55f,
                },
                new("Shrub", Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, 4), props, 42f, 8, 11f, 12f)
                {
                    MinScale = 0.35f,
                    MaxScale = 0.55f,
                },
                new("Mesa", Mesa(p.Rock, p.RockDark, 5), props, -80f, 9, 45f, 50f) { Clearance = 45f, Jitter = 10f },
                new("Mesa", Mesa(p.Rock, p.RockDark, 6), props, 90f, 10, 55f, 60f) { Clearance = 45f, Jitter = 10f },
                new("Rock", Rock(p.RockDark, p.Rock, 3.5f, 7), props, -55f, 11, 17f, 18f),
                new("Rock", Rock(p.RockDark, p.Rock, 3f, 8), props, 60f, 12, 19f, 21f),
            ],
            BehindKind.Pines => Woods(p, props, pinesFirst: true),
            BehindKind.Broadleaf => Woods(p, props, pinesFirst: false),
            BehindKind.Harbour =>
            [
                new("Containers", BuildingMeshes.Containers(Containers(p), 1), props, -31f, 5, 9f, 10f)
                {
                    // A stack is 7.9 m wide in x and 12 m long in z, so turning it would change
                    // how far it reaches towards the road. The equal scales override the default
                    // 0.8 to 1.25 and keep containers one size.
                    Turns = false,
                    Jitter = 2f,
                    MinScale = 1f,
                    MaxScale = 1f,
                },
                new("Containers", BuildingMeshes.Containers(Containers(p), 2), props, 33f, 6, 11f, 12f)
                {
                    Turns = false,
                    Jitter = 2f,
                    MinScale = 1f,
                    MaxScale = 1f,
                },
                Warehouse(m, p.BuildingA, -58f, 7, 25f, 28f),
                Warehouse(m, p.BuildingB, 60f, 8, 30f, 32f),
                new("Crane", BuildingMeshes.Crane(p.Accent, p.BuildingA), props, -88f, 9, 60f, 70f)
                {
                    Turns = false,
                    Clearance = 40f,
                    MinScale = 1f,
                    MaxScale = 1.1f,
                },
                new("Crane", BuildingMeshes.Crane(p.BuildingB, p.Accent), props, 92f, 10, 75f, 80f)
                {
                    Turns = false,
                    Clearance = 40f,
                    MinScale = 1f,
                    MaxScale = 1.1f,
                },
                new("Rock", Rock(p.Rock, p.RockDark, 1.2f, 3), props, 42f, 11, 13f, 14f) { DrawDistance = 350f },
                new("Tree", Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, 4), props, -44f, 12, 15f, 16f),
            ],
            _ =>
            [
                Tower(m, p, new Vector3(18f, 16f, 18f), -36f, 5, 12f, 14f, 1),
                Tower(m, p, new Vector3(16f, 24f, 16f), 38f, 6, 14f, 15f, 2),
                Tower(m, p, new Vector3(22f, 48f, 22f), -66f, 7, 18f, 20f, 3),
                Tower(m, p, new Vector3(20f, 64f, 20f), 70f, 8, 22f, 24f, 4),
                Tower(m, p, new Vector3(26f, 90f, 26f), -100f, 9, 30f, 34f, 5),
                Tower(m, p, new Vector3(24f, 76f, 24f), 104f, 10, 28f, 30f, 6),
                new("Tree", Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, 7), props, -26f, 11, 9f, 10f)
                {
                    MinScale = 0.6f,
                    MaxScale = 0.8f,
                },
                new("Tree", Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, 8), props, 26f, 12, 10f, 11f)
                {
                    MinScale = 0.6f,
                    MaxScale = 0.8f,
                },
            ],
        };
    }

    /// <summary>
    /// Five tree rows use the leading species, two the other, and one is rocks; pinesFirst only
    /// swaps the species, so both woods share one layout.
    /// </summary>
    private static List<BehindPiece> Woods(ThemePalette p, Engine.Graphics.Material[] props, bool pinesFirst)
    {
        // For pines the seed changes only the tint of the tiers; for broadleaf trees it changes
        // the size of the crown.
        Engine.Graphics.Mesh Near(int seed) =>
            pinesFirst
                ? Pine(p.Foliage, p.FoliageDark, p.Trunk, seed)
                : Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, seed);
        // The second species, not a distance: its row at 41 m stands closer than the Near rows at
        // -55 and 57.
        Engine.Graphics.Mesh Far(int seed) =>
            pinesFirst
                ? Broadleaf(p.Foliage, p.FoliageDark, p.Trunk, seed)
                : Pine(p.Foliage, p.FoliageDark, p.Trunk, seed);
        return
        [
            new("Tree", Near(1), props, -27f, 5, 6f, 7f),
            new("Tree", Near(2), props, 28f, 6, 7f, 7f),
            new("Tree", Near(3), props, -39f, 7, 8f, 9f),
            new("Tree", Far(4), props, 41f, 8, 9f, 9f),
            new("Tree", Near(5), props, -55f, 9, 7f, 8f),
            new("Tree", Near(6), props, 57f, 10, 8f, 9f),
            new("Rock", Rock(p.Rock, p.RockDark, 1.5f, 7), props, -33f, 11, 19f, 21f) { DrawDistance = 400f },
            new("Tree", Far(8), props, 72f, 12, 9f, 10f),
        ];
    }

    /// <summary>
    /// The materials must stay in the order of Block's sub-meshes: walls, roof, trim. With a null
    /// trim nothing is built for the third.
    /// </summary>
    private static BehindPiece Villa(
        ThemeMaterials m,
        Color wall,
        Color roof,
        float x,
        int group,
        float before,
        float after
    ) =>
        new(
            "Villa",
            BuildingMeshes.Block(new Vector3(12f, 8f, 10f), wall, roof, null),
            [m.Windows, m.Props, m.Glow],
            x,
            group,
            before,
            after
        )
        {
            Turns = false,
            Clearance = 32f,
            MinScale = 0.9f,
            MaxScale = 1.2f,
        };

    private static BehindPiece Warehouse(ThemeMaterials m, Color wall, float x, int group, float before, float after) =>
        new(
            "Warehouse",
            BuildingMeshes.Block(new Vector3(30f, 12f, 20f), wall, new Color(0.3f, 0.32f, 0.36f), null),
            [m.Windows, m.Props, m.Glow],
            x,
            group,
            before,
            after
        )
        {
            // At the top scale half the 30 m width is 16.5 m, so the row at -58 has its near wall
            // about 41.5 m out before jitter, behind the container stacks.
            Turns = false,
            Clearance = 36f,
            MinScale = 0.9f,
            MaxScale = 1.1f,
        };

    /// <summary>
    /// Block takes no seed, so here it only picks colours, and towers of equal size have the same
    /// shape.
    /// </summary>
    private static BehindPiece Tower(
        ThemeMaterials m,
        ThemePalette p,
        Vector3 size,
        float x,
        int group,
        float before,
        float after,
        int seed
    )
    {
        // Odd seeds are the left rows and even seeds the right ones, so each side keeps one wall
        // colour.
        var wall = seed % 2 == 0 ? p.BuildingA : p.BuildingB;
        // Seeds 3 and 6 get the accent, the other four the barrier trim.
        var trim = seed % 3 == 0 ? p.Accent : p.BarrierTrim;
        // Clearance grows with the base: 0.7 of the width is about half the diagonal of a square,
        // so an 18 m tower asks for 24 + 12.6 = 36.6 m.
        return new(
            "Tower",
            BuildingMeshes.Block(size, wall, p.RockDark, trim),
            [m.Windows, m.Props, m.Glow],
            x,
            group,
            before,
            after
        )
        {
            Turns = false,
            Clearance = 24f + size.X * 0.7f,
            Jitter = 3f,
            MinScale = 0.85f,
            MaxScale = 1.3f,
        };
    }

    /// <summary>
    /// The mesh builder scales a random draw by this array's length, so adding or reordering
    /// colours repaints existing stacks: with six entries a draw of 0.5 gives index 3, the first
    /// fixed colour.
    /// </summary>
    private static Color[] Containers(ThemePalette p) =>
        [p.BuildingA, p.BuildingB, p.Accent, Color.Hex("#3B8E5A"), Color.Hex("#D9D2C5"), Color.Hex("#C23B3B")];
}
