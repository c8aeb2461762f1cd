using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>
/// Whether a shape of a body stays clear of a triangle of the welded mesh through the next step: it lies wholly on
/// one side of the triangle's plane by more than it can move towards it (its speed along the normal, and its spin
/// times its reach from the centre of mass), with a centimetre to spare. Such a pair cannot touch, so neither the
/// overlap test nor the sweep of continuous collision could find a contact; the broad phase drops it at once. A car
/// stands on its wheels above the road, so most of its pairs with the road and the walls end here.
/// </summary>
internal static class TriangleClearance
{
    /// <summary>Seconds of motion allowed for: a step and a quarter, over the sweep's one step.</summary>
    private const float Reach = Clock.PhysicsStep * 1.25f;

    /// <summary>Metres kept on top, far over the library's contact tolerance of a tenth of a millimetre.</summary>
    private const float Spare = 0.01f;

    public static bool Clear(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        a is MeshTriangle t ? Clear(t, b) : b is MeshTriangle u && Clear(u, a);

    private static bool Clear(MeshTriangle triangle, IDynamicTreeProxy other)
    {
        if (other is not RigidBodyShape shape || other is MeshTriangle || shape.RigidBody is not { } rb)
            return false;
        triangle.GetWorldVertices(out var a, out var b, out var c);
        var n = JVector.Cross(b - a, c - a);
        var length = n.Length();
        if (!(length > 1e-9f))
            return false;
        n *= 1f / length;
        ref var data = ref rb.Data;
        var plane = JVector.Dot(in n, in a);
        var local = JVector.ConjugatedTransform(in n, in data.Orientation);
        shape.SupportMap(-local, out var lowest);
        shape.SupportMap(local, out var highest);
        var below = JVector.Dot(in n, JVector.Transform(in lowest, in data.Orientation) + data.Position) - plane;
        var above = plane - JVector.Dot(in n, JVector.Transform(in highest, in data.Orientation) + data.Position);
        // The shape's box holds it where it stands, so its far corner bounds the reach of a turn.
        var box = shape.WorldBoundingBox;
        var extent = JVector.Max(JVector.Abs(box.Min - data.Position), JVector.Abs(box.Max - data.Position)).Length();
        var turn = data.AngularVelocity.Length() * extent;
        var along = JVector.Dot(in data.Velocity, in n);
        return below - Reach * (MathF.Max(0f, -along) + turn) > Spare
            || above - Reach * (MathF.Max(0f, along) + turn) > Spare;
    }
}
