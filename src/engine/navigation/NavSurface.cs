using System.Numerics;

namespace Rampline.Engine.Navigation;

/// <summary>
/// The ground agents may walk or drive on: upward-facing triangles welded at shared corners, each knowing its
/// neighbour across every edge, with a grid over the ground plane for finding the triangle under a point.
/// Built by <see cref="NavBaker"/>; read-only afterwards, so any number of agents share it.
/// </summary>
public sealed partial class NavSurface
{
    internal readonly Vector3[] vertices;

    /// <summary>Three vertex indices per polygon.</summary>
    internal readonly int[] corners;

    /// <summary>Three entries per polygon: the polygon across edge k (corner k to corner k + 1), or −1.</summary>
    internal readonly int[] neighbours;

    internal readonly Vector3[] centres;

    internal NavSurface(Vector3[] vertices, int[] corners, int[] neighbours)
    {
        this.vertices = vertices;
        this.corners = corners;
        this.neighbours = neighbours;
        centres = new Vector3[corners.Length / 3];
        for (var p = 0; p < centres.Length; p++)
            centres[p] = (vertices[corners[p * 3]] + vertices[corners[p * 3 + 1]] + vertices[corners[p * 3 + 2]]) / 3f;
        BuildGrid();
    }

    /// <summary>An empty surface: nothing is on it.</summary>
    public static NavSurface Empty { get; } = new([], [], []);

    public int PolygonCount => centres.Length;

    public int VertexCount => vertices.Length;

    /// <summary>The corner <paramref name="k"/> (0 to 2) of polygon <paramref name="polygon"/>.</summary>
    public Vector3 Corner(int polygon, int k) => vertices[corners[polygon * 3 + k]];

    /// <summary>The polygon across edge <paramref name="k"/> of <paramref name="polygon"/>, or −1 at the surface's edge.</summary>
    public int Neighbour(int polygon, int k) => neighbours[polygon * 3 + k];

    public Vector3 Centre(int polygon) => centres[polygon];

    private NavPathfinder? pathfinder;

    /// <summary>The one search every agent on this surface shares; all run on the main thread.</summary>
    internal NavPathfinder Pathfinder => pathfinder ??= new NavPathfinder(this);
}
