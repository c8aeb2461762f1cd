using System.Numerics;

namespace Rampline.Engine.Graphics;

/// <summary>Ready-made meshes, one call each, for scenery and tests.</summary>
public static class Shapes
{
    public static Mesh Box(Vector3 size) => new MeshBuilder().Box(Vector3.Zero, size).ToMesh("box");

    public static Mesh Sphere(float radius, int segments = 16, int rings = 10, bool flat = false) =>
        new MeshBuilder().Sphere(Vector3.Zero, radius, segments, rings, flat).ToMesh("sphere");

    public static Mesh Cylinder(float radius, float height, int segments = 12, bool smooth = true) =>
        new MeshBuilder().Cylinder(Vector3.Zero, radius, radius, height, segments, smooth).ToMesh("cylinder");

    public static Mesh Plane(Vector2 size, int cellsX = 1, int cellsZ = 1) =>
        new MeshBuilder().Plane(Vector3.Zero, size, cellsX, cellsZ).ToMesh("plane");

    /// <summary>One quad facing −z (towards a camera looking down +z), 1 × 1, for sprites and tests.</summary>
    public static Mesh Quad() => new MeshBuilder().Face(Vector3.Zero, new(0.5f, 0, 0), new(0, 0.5f, 0)).ToMesh("quad");
}
