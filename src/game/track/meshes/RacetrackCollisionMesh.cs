using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>
/// The collision shape of a template part (a coarse road and its walls). Each chunk gets its own bent copy of
/// the mesh; the physics side welds the copies of all live ones into the road it drives on.
/// </summary>
public sealed class RacetrackCollisionMesh : Component
{
    private static readonly List<RacetrackCollisionMesh> live = [];

    /// <summary>The triangles to collide with, in this object's own space; clockwise seen from the side cars touch.</summary>
    public Mesh? Mesh;

    /// <summary>Every enabled collision mesh of the running scenes.</summary>
    public static IReadOnlyList<RacetrackCollisionMesh> Live => live;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
