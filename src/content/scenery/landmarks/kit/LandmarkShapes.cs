using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Scenery.Landmarks.Kit;

/// <summary>Shapes the landmarks share: beams between two points, lattice masts and boxes turned about the vertical.</summary>
internal static class LandmarkShapes
{
    /// <summary>A square beam <paramref name="thick"/> metres across from <paramref name="a"/> to <paramref name="c"/>.</summary>
    public static void Beam(MeshBuilder b, Vector3 a, Vector3 c, float thick)
    {
        var along = c - a;
        var length = along.Length();
        if (length < 1e-4f)
            return;
        var rotation = Turn(Vector3.UnitY, along / length);
        b.At((a + c) * 0.5f, rotation, Vector3.One);
        b.Box(Vector3.Zero, new Vector3(thick, length, thick));
        b.Placement = Matrix4x4.Identity;
    }

    /// <summary>A box turned <paramref name="yaw"/> radians about the vertical through its centre.</summary>
    public static void TurnedBox(MeshBuilder b, Vector3 centre, Vector3 size, float yaw)
    {
        b.At(centre, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), Vector3.One);
        b.Box(Vector3.Zero, size);
        b.Placement = Matrix4x4.Identity;
    }

    /// <summary>
    /// A four-legged lattice mast from the ground at <paramref name="foot"/>, <paramref name="bottom"/> metres square
    /// at its foot and <paramref name="top"/> at its head, braced every <paramref name="bay"/> metres.
    /// </summary>
    public static void Lattice(
        MeshBuilder b,
        Vector3 foot,
        float height,
        float bottom,
        float top,
        float bay,
        float thick
    )
    {
        Vector3 Corner(int k, float y)
        {
            var half = (bottom + (top - bottom) * (y / height)) * 0.5f;
            var x = k is 0 or 3 ? -half : half;
            var z = k < 2 ? -half : half;
            return foot + new Vector3(x, y, z);
        }
        for (var k = 0; k < 4; k++)
            Beam(b, Corner(k, 0f), Corner(k, height), thick * 1.4f);
        var bays = Math.Max(1, (int)(height / bay));
        for (var i = 0; i < bays; i++)
        {
            float y0 = height * i / bays,
                y1 = height * (i + 1) / bays;
            for (var k = 0; k < 4; k++)
            {
                Beam(b, Corner(k, y1), Corner((k + 1) % 4, y1), thick);
                Beam(b, Corner(k, y0), Corner((k + 1) % 4, y1), thick * 0.7f);
            }
        }
    }

    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var dot = Vector3.Dot(from, to);
        if (dot > 0.9999f)
            return Quaternion.Identity;
        if (dot < -0.9999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
