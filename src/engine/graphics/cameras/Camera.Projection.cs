using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

public sealed partial class Camera
{
    /// <summary>Width and height in pixels of what it draws into: its texture, or the window.</summary>
    public (int Width, int Height) TargetSize =>
        Target is { } t ? (t.Width, t.Height) : (Display.Width, Display.Height);

    /// <summary>Its rectangle in the target's pixels, origin top left; neighbouring viewports share edges exactly.</summary>
    public Rect PixelRect(int targetWidth, int targetHeight)
    {
        var v = Viewport;
        float x0 = MathF.Round(Mathx.Clamp01(v.X) * targetWidth),
            x1 = MathF.Round(Mathx.Clamp01(v.XMax) * targetWidth),
            y0 = MathF.Round(Mathx.Clamp01(v.Y) * targetHeight),
            y1 = MathF.Round(Mathx.Clamp01(v.YMax) * targetHeight);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public Rect PixelRect()
    {
        var (w, h) = TargetSize;
        return PixelRect(w, h);
    }

    /// <summary>World to view space: the camera at the origin looking down +z, y up (scale ignored).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var (position, rotation) = ViewPose;
            var world = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>
    /// Where the camera looks from this frame: its own pose, or, under a body drawn between its physics steps
    /// (a view inside a car), the pose that body gives it, so the view moves with what is drawn.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) ViewPose
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.DrawPose is not null && Matrix4x4.Decompose(Transform.DrawMatrix, out _, out var r, out var p))
                    return (p, Quaternion.Normalize(r));
            return (Transform.Position, Transform.Rotation);
        }
    }

    /// <summary>View to clip space with depth −1..1 (OpenGL's), for a left-handed view looking down +z.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        aspect = aspect > 0f && float.IsFinite(aspect) ? aspect : 1f;
        float n = MathF.Max(Near, 1e-4f),
            f = MathF.Max(Far, n + 1e-3f);
        if (Orthographic)
        {
            var s = MathF.Max(OrthographicSize, 1e-4f);
            return new Matrix4x4(
                1f / (s * aspect),
                0,
                0,
                0,
                0,
                1f / s,
                0,
                0,
                0,
                0,
                2f / (f - n),
                0,
                0,
                0,
                -(f + n) / (f - n),
                1
            );
        }
        var y = 1f / MathF.Tan(Mathx.Clamp(FieldOfView, 1f, 179f) * Mathx.Deg2Rad / 2f);
        return new Matrix4x4(
            y / aspect,
            0,
            0,
            0,
            0,
            y,
            0,
            0,
            0,
            0,
            (f + n) / (f - n),
            1,
            0,
            0,
            -2f * f * n / (f - n),
            0
        );
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect();
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix(Aspect);

    /// <summary>
    /// A world point in target pixels (x from the left, y from the top) and its depth in metres in front of the
    /// camera; a negative depth means the point is behind it.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var r = PixelRect();
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix(r.Height > 0 ? r.Width / r.Height : 1f));
        var w = MathF.Abs(clip.W) > 1e-9f ? clip.W : 1e-9f;
        float nx = clip.X / w,
            ny = clip.Y / w;
        return new Vector3(r.X + (nx * 0.5f + 0.5f) * r.Width, r.Y + (0.5f - ny * 0.5f) * r.Height, view.Z);
    }

    /// <summary>The ray from the camera through a point in target pixels (origin top left).</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var r = PixelRect();
        var projection = ProjectionMatrix(r.Height > 0 ? r.Width / r.Height : 1f);
        float nx = r.Width > 0 ? (pixel.X - r.X) / r.Width * 2f - 1f : 0f,
            ny = r.Height > 0 ? 1f - (pixel.Y - r.Y) / r.Height * 2f : 0f;
        Matrix4x4.Invert(ViewMatrix * projection, out var inverse);
        var near = Unproject(new Vector4(nx, ny, -1f, 1f), inverse);
        var far = Unproject(new Vector4(nx, ny, 1f, 1f), inverse);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>The world point at a target pixel and a depth in metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var along = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.Origin
            + ray.Direction
                * (
                    (screen.Z - Vector3.Dot(ray.Origin - Transform.Position, Transform.Forward))
                    / MathF.Max(along, 1e-6f)
                );
    }

    private static Vector3 Unproject(Vector4 clip, Matrix4x4 inverse)
    {
        var p = Vector4.Transform(clip, inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
