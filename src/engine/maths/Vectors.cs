/*
 * Adds stateless helpers to System.Numerics for directions, angles and rotations. Angles go in and
 * out in degrees and are converted to radians only around the trigonometric calls. Many helpers
 * give degenerate input, such as zero-length or parallel vectors, a defined result before it can
 * reach a division or Acos. RotateTowards builds on the quaternion Angle, and LookRotation and
 * FromToRotation on NormalizedOrZero.
 */
using System.Numerics;

namespace Rampline.Engine.Maths;

/// <summary>Vector and rotation helpers in the engine's left-handed, y-up, z-forward frame.</summary>
public static class Vectors
{
    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 Back = new(0, 0, -1);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Left = new(-1, 0, 0);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathx.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length();
        // Returns the target itself once it is within reach, so repeated calls arrive exactly
        // instead of overshooting.
        return len <= maxDelta || len == 0f ? target : current + d / len * maxDelta;
    }

    public static Vector3 NormalizedOrZero(Vector3 v)
    {
        var len = v.Length();
        return len > 1e-6f ? v / len : Vector3.Zero;
    }

    public static Vector3 ClampLength(Vector3 v, float max)
    {
        var len = v.Length();
        return len > max && len > 0f ? v * (max / len) : v;
    }

    /// <summary>
    /// The normal must have unit length, or the wrong amount is subtracted.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);

    /// <summary>Unsigned angle in degrees between two directions.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var den = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (den < 1e-12f)
            return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos gives NaN;
        // hence the clamp.
        return MathF.Acos(Mathx.Clamp(Vector3.Dot(a, b) / den, -1f, 1f)) * Mathx.Rad2Deg;
    }

    /// <summary>Signed angle from a to b about axis, in degrees (clockwise seen from the axis tip is positive).</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis)
    {
        var angle = Angle(a, b);
        // The cross product points along the axis for a positive turn: Forward to Right about Up
        // gives (0, 1, 0), so +90.
        return Vector3.Dot(axis, Vector3.Cross(a, b)) < 0f ? -angle : angle;
    }

    /// <summary>Rotation from Euler angles in degrees, applied z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathx.Deg2Rad, x * Mathx.Deg2Rad, z * Mathx.Deg2Rad);

    public static Quaternion Euler(Vector3 e) => Euler(e.X, e.Y, e.Z);

    /// <summary>Euler angles in degrees, each in 0..360, that <see cref="Euler(float, float, float)"/> turns back into q.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix terms of q for the z-x-y order: m21 = -sin(x).
        var sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x,
            y,
            z;
        // Within about a quarter of a degree of x = ±90, y and z turn about the same line and
        // cannot be told apart. The whole turn goes into y: Euler(90, 30, 10) comes back as (90,
        // 20, 0). The branch also keeps a sinX rounded past 1 away from Asin.
        if (MathF.Abs(sinX) > 0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            y = 2f * MathF.Atan2(q.Y, q.W);
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(
            Mathx.WrapDegrees(x * Mathx.Rad2Deg),
            Mathx.WrapDegrees(y * Mathx.Rad2Deg),
            Mathx.WrapDegrees(z * Mathx.Rad2Deg)
        );
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathx.Deg2Rad);

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = NormalizedOrZero(forward);
        if (forward == Vector3.Zero)
            return Quaternion.Identity;
        var right = Vector3.Cross(up, forward);
        // A zero up, or one parallel to forward, leaves no sideways direction. World Up stands in,
        // or Forward when the view is itself nearly vertical, so that the second cross product
        // cannot vanish too.
        if (right.LengthSquared() < 1e-10f)
            right = Vector3.Cross(MathF.Abs(forward.Y) < 0.9f ? Up : Forward, forward);
        right = Vector3.Normalize(right);
        var realUp = Vector3.Cross(forward, right);
        // The rows are the images of the x, y and z axes, as System.Numerics multiplies row
        // vectors. The order of both cross products matters: swapping one would mirror the frame,
        // which is then no rotation.
        var m = new Matrix4x4(
            right.X,
            right.Y,
            right.Z,
            0,
            realUp.X,
            realUp.Y,
            realUp.Z,
            0,
            forward.X,
            forward.Y,
            forward.Z,
            0,
            0,
            0,
            0,
            1
        );
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Up);

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        from = NormalizedOrZero(from);
        to = NormalizedOrZero(to);
        var d = Vector3.Dot(from, to);
        if (d > 0.999999f)
            return Quaternion.Identity;
        // Opposite directions leave no cross product to turn about, so any axis perpendicular to
        // from serves for the half turn; Up replaces Right when from lies along x.
        if (d < -0.999999f)
        {
            var axis = Vector3.Cross(Right, from);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.Cross(Up, from);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(from, to);
        // The cross product has length sin θ and 1 + d is 1 + cos θ, whose ratio is tan(θ/2), so
        // normalizing yields the half-angle quaternion without trigonometry. A zero-length input
        // gives c = 0 and d = 0, hence the identity.
        return Quaternion.Normalize(new Quaternion(c, 1f + d));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        // Covers the share of the arc that maxDegrees allows: 30 of 90 degrees slerps by 1/3. An
        // angle of 0 returns the target and avoids the division.
        return angle == 0f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and −q are the same rotation, so the sign of the dot product is dropped; both inputs
        // must be unit quaternions.
        var d = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        // Differences below about 0.16 degrees count as 0, which makes RotateTowards snap to its
        // target there.
        return d > 0.999999f ? 0f : MathF.Acos(d) * 2f * Mathx.Rad2Deg;
    }

    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);
}
