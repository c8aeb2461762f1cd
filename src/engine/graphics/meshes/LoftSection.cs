using System.Numerics;

namespace Rampline.Engine.Graphics;

/// <summary>
/// One cross-section of a loft: a ring of points (x right, y up) in its own plane, placed at a position and
/// turned by a rotation; the loft runs along the section's forward (+z). A crease makes a hard edge across the
/// loft at this section.
/// </summary>
public readonly record struct LoftSection(Vector3 Position, Quaternion Rotation, Vector2[] Points, bool Crease = false)
{
    /// <summary>An unturned section at a position.</summary>
    public LoftSection(Vector3 position, Vector2[] points, bool crease = false)
        : this(position, Quaternion.Identity, points, crease) { }

    /// <summary>Where profile point <paramref name="i"/> lies in the mesh's space.</summary>
    public Vector3 PointAt(int i) => Position + Vector3.Transform(new Vector3(Points[i], 0f), Rotation);
}
