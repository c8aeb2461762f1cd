/*
 * Fills the town with solid buildings and scatters loose props over the park. Town and KnockOvers
 * each hang their objects under a node of their own below the given root, and neither reads what
 * the other made. Buildings get a collider and no body, while everything in KnockOvers goes
 * through Loose, which adds a body with a mass. Prop places follow the class's Lanes and MegaRamp,
 * so moving those moves the crates and barrels too.
 */
using System.Numerics;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Props;
using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using SkiaSharp;

namespace Rampline.Content.Maps.FreeDrive;

public static partial class StuntPark
{
    /// <summary>The centres of the town's nine blocks, 80 m apart, and a block's side.</summary>
    private static readonly float[] BlockX = [-80f, 0f, 80f],
        BlockZ = [140f, 220f, 300f];

    /// <summary>
    /// With centres 80 m apart, 46 m blocks leave 34 m streets whose middles lie at x = ±40 and z =
    /// 180 and 260, where GemPoints puts its rows; a much larger side would push walls towards the
    /// gems.
    /// </summary>
    private const float BlockSide = 46f;

    /// <summary>Nine blocks of two to four buildings each, of several heights and colours, every one solid.</summary>
    private static void Town(SceneObject root)
    {
        var town = new SceneObject("Town", root.Transform);
        // One generator serves the whole town, height drawn before wall colour, so an extra draw
        // in the loop changes the buildings after it.
        var chance = new Chance(411);
        Color[] walls = [Color.Hex("#E8D8C4"), Color.Hex("#C9D2DE"), Color.Hex("#F2C9A0"), Color.Hex("#B8C8B0")];
        var windows = new Material("town windows")
        {
            Albedo = GroundTextures.Windows(
                new SKColor(0xE9, 0xED, 0xF2),
                new SKColor(0x3A, 0x55, 0x78),
                new SKColor(0xFF, 0xE0, 0x9A),
                false,
                5
            ),
            Tiling = new Vector2(0.08f, 0.25f),
        };
        var roof = new Material("town roof") { BaseColor = Color.Hex("#56606E") };
        var trim = new Material("town trim") { BaseColor = Color.Hex("#FF6B1A") };
        foreach (var bx in BlockX)
        foreach (var bz in BlockZ)
        {
            // Two buildings side by side, each half the block.
            for (var k = 0; k < 2; k++)
            {
                var size = new Vector3(BlockSide / 2f - 2f, chance.Range(10f, 34f), BlockSide);
                // Centres sit 11.5 m either side of the block's middle and each building is 21 m
                // wide: for bx = 80 they span 58 to 79 and 81 to 102, a 2 m alley between.
                var at = new Vector3(bx + (k == 0 ? -1f : 1f) * BlockSide / 4f, 0f, bz);
                var building = new SceneObject("Building", town.Transform);
                building.Transform.LocalPosition = at;
                building.AddComponent(
                    new MeshRenderer
                    {
                        Mesh = BuildingMeshes.Block(
                            size,
                            walls[chance.Range(0, walls.Length)],
                            Color.Hex("#56606E"),
                            Color.Hex("#FF6B1A")
                        ),
                        Materials = [windows, roof, trim],
                    }
                );
                // The building's origin is at ground level, so the box is raised by half its
                // height to stand on the ground.
                building.AddComponent(new BoxCollider { Size = size, Center = new Vector3(0f, size.Y / 2f, 0f) });
            }
        }
    }

    /// <summary>
    /// Things that fly when hit: stacks of crates between the park's lanes, barrels by the mega ramp and rows of
    /// cones along the town's edge.
    /// </summary>
    private static void KnockOvers(SceneObject root)
    {
        var loose = new SceneObject("KnockOvers", root.Transform);
        var crate = new Material("crate") { BaseColor = Color.Hex("#B9824A"), Smoothness = 0.2f };
        for (var lane = 0; lane + 1 < Lanes.Length; lane++)
        {
            // Midway between neighbouring lanes, -90 for the first pair, so five lanes give four
            // stacks.
            var x = (Lanes[lane] + Lanes[lane + 1]) / 2f;
            // Rows of three, two and one crate, each shifted about half a crate to straddle the
            // row below, with centres at 0.6, 1.8 and 3.0 m.
            for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3 - row; col++)
                Loose(
                    loose,
                    "Crate",
                    PropMeshes.Crate(1.2f),
                    crate,
                    new Vector3(x - 1.25f + col * 1.25f + row * 0.62f, 0.6f + row * 1.2f, -150f),
                    new Vector3(1.2f),
                    40f
                );
        }
        var barrel = new Material("barrel") { Smoothness = 0.4f };
        // The line runs 14 m west of the ramp's centre, 6 m outside its 16 m wide deck.
        for (var k = 0; k < 8; k++)
            Loose(
                loose,
                "Barrel",
                PropMeshes.Barrel(1.2f, 0.45f),
                barrel,
                MegaRamp + new Vector3(-14f, 0.6f, 10f + 3f * k),
                new Vector3(0.9f, 1.2f, 0.9f),
                30f
            );
        var cone = new Material("cone") { Smoothness = 0.4f };
        for (var x = -110f; x <= 110f; x += 10f)
            Loose(loose, "Cone", PropMeshes.Cone(), cone, new Vector3(x, 0.4f, 98f), new Vector3(0.6f, 0.8f, 0.6f), 4f);
    }

    /// <summary>
    /// The position is the collider's centre, so a prop on the ground needs a y of half its height.
    /// The size shapes only the collider and must be kept in step with the mesh.
    /// </summary>
    private static void Loose(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Vector3 at,
        Vector3 size,
        float mass
    )
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        var look = HazardParts.Model(o, "Look", mesh, material, new Vector3(0f, -size.Y / 2f, 0f));
        _ = look;
        o.AddComponent(new BoxCollider { Size = size });
        var body = o.AddComponent<Body>();
        body.Mass = mass;
        body.Interpolate = true;
    }
}
