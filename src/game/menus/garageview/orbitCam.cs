using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.GarageView;

/// <summary>The drag orbit: while the pointer is held, the camera circles the car by the pointer's movement.</summary>
public sealed class orbitCam : Component
{
    public Transform? target;
    public float distance = 5f;
    public float xSpeed = 120f,
        ySpeed = 120f;

    /// <summary>The pitch is held between these, in degrees.</summary>
    public float yMinLimit = 20f,
        yMaxLimit = 80f;

    /// <summary>The current yaw and pitch.</summary>
    public float x,
        y;

    /// <summary>The sign of the pointer's movement this frame, each way.</summary>
    public float mouseX,
        mouseY;

    /// <summary>The pointer's last position, in viewport units.</summary>
    public Vector2 mousePosPrev;

    protected override void OnEnable()
    {
        var angles = Transform.EulerAngles;
        x = angles.Y;
        y = angles.X;
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;
        var now = Viewport(Input.PointerPosition);
        mouseX = mouseY = 0f;
        if (Input.GetButtonDown(PointerButton.Left))
            mousePosPrev = now;
        else if (Input.GetButton(PointerButton.Left))
        {
            mouseX = MathF.Sign(now.X - mousePosPrev.X);
            mouseY = MathF.Sign(now.Y - mousePosPrev.Y);
            mousePosPrev = now;
        }
        x += mouseX * xSpeed * distance * 0.02f;
        y -= mouseY * ySpeed * 0.02f;
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        var rotation = Vectors.Euler(y, x, 0f);
        Transform.Rotation = rotation;
        Transform.Position = Vector3.Transform(new Vector3(0, 0, -distance), rotation) + target.Position;
    }

    /// <summary>An angle brought within a turn either way, then held between the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    private static Vector2 Viewport(Vector2 pixel) =>
        new(pixel.X / Math.Max(1, Display.Width), 1f - pixel.Y / Math.Max(1, Display.Height));
}
