using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Dams;

/// <summary>A tall cliff with a waterfall pouring off its lip into a pool, white where it lands.</summary>
public static class Waterfall
{
    public static Mesh Mesh()
    {
        var rock = new Color(0.45f, 0.42f, 0.38f);
        var dark = new Color(0.32f, 0.3f, 0.28f);
        var b = new MeshBuilder();
        // The cliff: stepped blocks, deeper at the back, with the notch the river runs out of.
        for (var k = 0; k < 7; k++)
        {
            b.Color = k % 2 == 0 ? rock : dark;
            var x = -42f + k * 14f;
            var h = k == 3 ? 44f : 50f + (k * 37 % 11);
            b.Box(new Vector3(x, h * 0.5f, -10f - (k * 13 % 7)), new Vector3(15f, h, 22f));
        }
        b.Color = new Color(0.28f, 0.45f, 0.22f);
        b.Box(new Vector3(0f, 52f, -16f), new Vector3(100f, 4f, 30f));
        // Pool, stones round it.
        b.Color = new Color(0.15f, 0.45f, 0.62f);
        b.Cylinder(new Vector3(0f, 0.2f, 8f), 16f, 16f, 0.6f, 16);
        b.Color = dark;
        for (var k = 0; k < 9; k++)
        {
            var a = k * 0.7f;
            b.Sphere(new Vector3(MathF.Cos(a) * 16f, 0.8f, 8f + MathF.Sin(a) * 14f), 2.2f + k % 3, 6, 4, flat: true);
        }
        // The falling water, glowing a little so it reads against the rock; foam where it lands.
        b.SubMesh = Landmark.Light;
        b.Color = new Color(0.72f, 0.88f, 0.98f);
        b.Box(new Vector3(0f, 22.5f, 1.5f), new Vector3(9f, 45f, 1.2f));
        b.Color = new Color(0.88f, 0.96f, 1f);
        b.Box(new Vector3(-2.5f, 22.5f, 2.3f), new Vector3(1.2f, 45f, 0.6f));
        b.Box(new Vector3(2.8f, 22.5f, 2.3f), new Vector3(1.5f, 45f, 0.6f));
        b.Color = Color.White;
        b.Sphere(new Vector3(0f, 1f, 5f), 6f, 8, 4, flat: true);
        return b.ToMesh("Waterfall");
    }
}
