using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>
/// Fits the sun's shadow map round the part of a camera's view within the shadow distance. The fit is a sphere,
/// so it does not change size as the camera turns, and it moves in whole texels, so shadow edges do not crawl.
/// </summary>
public static class ShadowFit
{
    /// <summary>Metres towards the sun beyond the sphere that still cast into it (tall trees, gantries).</summary>
    public const float ReachTowardsSun = 150f;

    public static ShadowSetup For(
        Vector3 cameraPosition,
        Vector3 cameraForward,
        float fieldOfView,
        float aspect,
        float near,
        float distance,
        Vector3 sunDirection,
        int mapSize
    )
    {
        var tanY = MathF.Tan(Mathx.Clamp(fieldOfView, 1f, 179f) * Mathx.Deg2Rad / 2f);
        var k2 = tanY * tanY * (1f + aspect * aspect);
        // The sphere through the slice's near and far corners, its centre on the view axis, no further than the far end.
        var c = MathF.Min(distance, (distance + near) * (1f + k2) / 2f);
        var radius = MathF.Sqrt((distance - c) * (distance - c) + distance * distance * k2);
        radius = MathF.Ceiling(radius);
        var center = cameraPosition + cameraForward * c;

        var rotation = Vectors.LookRotation(
            sunDirection,
            MathF.Abs(sunDirection.Y) > 0.99f ? Vectors.Forward : Vectors.Up
        );
        var inverse = Quaternion.Inverse(rotation);
        var local = Vector3.Transform(center, inverse);
        var texel = 2f * radius / Math.Max(1, mapSize);
        local.X = MathF.Floor(local.X / texel) * texel;
        local.Y = MathF.Floor(local.Y / texel) * texel;
        var snapped = Vector3.Transform(local, rotation);

        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(snapped), out var view);
        float zn = -(radius + ReachTowardsSun),
            zf = radius;
        var projection = new Matrix4x4(
            1f / radius,
            0,
            0,
            0,
            0,
            1f / radius,
            0,
            0,
            0,
            0,
            2f / (zf - zn),
            0,
            0,
            0,
            -(zf + zn) / (zf - zn),
            1
        );
        var vp = view * projection;
        return new ShadowSetup(true, vp, new Frustum(vp), distance, mapSize, snapped, radius);
    }
}
