using System.Numerics;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>Conversions between the engine's System.Numerics types and the physics library's.</summary>
internal static class Jv
{
    public static JVector J(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 V(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion J(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion Q(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>The rotation part of a quaternion as a 3×3 matrix.</summary>
    public static JMatrix M(this Quaternion q) => JMatrix.CreateFromQuaternion(q.J());

    /// <summary>A symmetric 3×3 matrix (an inertia tensor or its inverse) times a vector.</summary>
    public static Vector3 Mul(this JSymmetricMatrix m, Vector3 v) =>
        new(
            m.M11 * v.X + m.M12 * v.Y + m.M13 * v.Z,
            m.M12 * v.X + m.M22 * v.Y + m.M23 * v.Z,
            m.M13 * v.X + m.M23 * v.Y + m.M33 * v.Z
        );
}
