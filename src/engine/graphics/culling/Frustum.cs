using System.Numerics;

namespace Rampline.Engine.Graphics;

/// <summary>The six planes of a view volume, taken from a view-projection matrix with OpenGL's −1..1 depth.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // Row vectors: clip = p · M, so each clip coordinate is p dotted with one column of M.
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = c3 + c0;
        right = c3 - c0;
        bottom = c3 + c1;
        top = c3 - c1;
        near = c3 + c2;
        far = c3 - c2;
    }

    /// <summary>False only when the box lies wholly outside one plane (so a few boxes near corners pass).</summary>
    public bool Intersects(Bounds b) =>
        Inside(left, b) && Inside(right, b) && Inside(bottom, b) && Inside(top, b) && Inside(near, b) && Inside(far, b);

    public bool Contains(Vector3 p) =>
        Side(left, p) >= 0
        && Side(right, p) >= 0
        && Side(bottom, p) >= 0
        && Side(top, p) >= 0
        && Side(near, p) >= 0
        && Side(far, p) >= 0;

    private static float Side(Vector4 plane, Vector3 p) => plane.X * p.X + plane.Y * p.Y + plane.Z * p.Z + plane.W;

    /// <summary>Tests the box corner furthest along the plane's normal.</summary>
    private static bool Inside(Vector4 plane, Bounds b)
    {
        var c = b.Center;
        var e = b.Extents;
        var reach = MathF.Abs(plane.X) * e.X + MathF.Abs(plane.Y) * e.Y + MathF.Abs(plane.Z) * e.Z;
        return Side(plane, c) + reach >= 0f;
    }
}
