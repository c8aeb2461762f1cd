/*
 * Builds the tower as one mesh: a plain shaft and podium, four levels of four billboards, then the
 * mast and roof lights. Each billboard is laid out from a yaw, which gives an outward direction
 * for depth and an across direction for width; the panel and all its neon are placed from those
 * two. The loop switches between the paint and light sub-meshes for every board, so a shape added
 * inside it must go under the right one.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.City;

/// <summary>A slim dark tower wrapped in stacked neon billboards, pink, cyan and gold, with a lit mast on top.</summary>
public static class BillboardTower
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.08f, 0.09f, 0.13f) };
        b.Box(new Vector3(0f, 40f, 0f), new Vector3(14f, 80f, 14f));
        b.Box(new Vector3(0f, 1.5f, 0f), new Vector3(24f, 3f, 24f));
        Color[] neon = [new(1f, 0.2f, 0.65f), new(0.15f, 0.85f, 1f), new(1f, 0.78f, 0.24f), new(0.55f, 0.35f, 1f)];
        for (var level = 0; level < 4; level++)
        {
            var y = 16f + level * 17f;
            for (var side = 0; side < 4; side++)
            {
                // Sides are a quarter turn apart, and each level is turned 0.3 radians (about 17
                // degrees) further than the one below, so the stack twists as it rises.
                var yaw = side * MathF.PI * 0.5f + level * 0.3f;
                var outward = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
                var centre = new Vector3(0f, y, 0f) + outward * 8.5f;
                // The previous board leaves the builder on the light sub-mesh, so the dark panel
                // has to select paint again.
                b.SubMesh = Landmark.Paint;
                b.Color = new Color(0.05f, 0.05f, 0.08f);
                LandmarkShapes.TurnedBox(b, centre, new Vector3(20f, 11f, 1f), yaw);
                b.SubMesh = Landmark.Light;
                // Adding level to side moves the colours round by one per level: side 0 is pink at
                // the bottom and cyan above. The bars use the next entry, so they differ from
                // their frame.
                var c = neon[(level + side) % neon.Length];
                b.Color = c;
                // A glowing frame and three bars of "text" on each billboard.
                LandmarkShapes.TurnedBox(
                    b,
                    centre + outward * 0.6f + new Vector3(0f, 5.2f, 0f),
                    new Vector3(20.4f, 0.7f, 0.3f),
                    yaw
                );
                LandmarkShapes.TurnedBox(
                    b,
                    centre + outward * 0.6f - new Vector3(0f, 5.2f, 0f),
                    new Vector3(20.4f, 0.7f, 0.3f),
                    yaw
                );
                // This is outward turned a quarter turn in the ground plane; at yaw 0 outward is
                // +Z and across is +X.
                var across = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw));
                LandmarkShapes.TurnedBox(b, centre + outward * 0.6f + across * 9.9f, new Vector3(0.7f, 11f, 0.3f), yaw);
                LandmarkShapes.TurnedBox(b, centre + outward * 0.6f - across * 9.9f, new Vector3(0.7f, 11f, 0.3f), yaw);
                b.Color = neon[(level + side + 1) % neon.Length];
                // Bars shrink by 3 as they shift by 1.5, so they share one edge: 5.5 - 0, 7 - 1.5
                // and 4 + 1.5 all end 5.5 along across.
                for (var row = 0; row < 3; row++)
                    LandmarkShapes.TurnedBox(
                        b,
                        centre + outward * 0.6f + new Vector3(0f, 2.5f - row * 2.5f, 0f) + across * (row - 1) * 1.5f,
                        new Vector3(14f - row * 3f, 1.2f, 0.3f),
                        yaw
                    );
            }
        }
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.5f, 0.52f, 0.56f);
        b.Cylinder(new Vector3(0f, 80f, 0f), 1f, 0.3f, 24f, 8);
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.15f, 0.2f);
        // Centred just above the mast's top at Y 104, the ball encloses the tip.
        b.Sphere(new Vector3(0f, 104.5f, 0f), 1.2f, 8, 5);
        b.Color = new Color(0.15f, 0.85f, 1f);
        b.Box(new Vector3(0f, 80.4f, 0f), new Vector3(14.6f, 0.8f, 14.6f));
        return b.ToMesh("Billboard tower");
    }
}
