using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

internal static partial class WheelMesh
{
    private const int FarSteps = 10;

    /// <summary>
    /// The wheel as a far car shows it, in the same slots and shared by every set: a ten-sided tyre and a flat rim
    /// face where the spokes would be, about a tenth of the near wheel's triangles.
    /// </summary>
    public static Mesh Far()
    {
        var b = new MeshBuilder();
        b.SubMesh = (int)WheelSlot.Tyre;
        Ring(b, [new(-0.5f, 0.62f), new(-0.42f, 0.97f), new(0.42f, 0.97f), new(0.5f, 0.62f)], FarSteps);
        b.SubMesh = (int)WheelSlot.Rim;
        var first = b.VertexCount;
        var mid = b.Vertex(new(-0.44f, 0, 0), -Vector3.UnitX);
        for (var i = 0; i < FarSteps; i++)
        {
            var a = -2f * MathF.PI * i / FarSteps;
            b.Vertex(new(-0.44f, MathF.Sin(a) * 0.64f, MathF.Cos(a) * 0.64f), -Vector3.UnitX);
        }
        for (var i = 0; i < FarSteps; i++)
            b.Triangle(mid, first + 1 + (i + 1) % FarSteps, first + 1 + i);
        b.SubMesh = (int)WheelSlot.Hub;
        return b.ToMesh("wheel far");
    }
}
