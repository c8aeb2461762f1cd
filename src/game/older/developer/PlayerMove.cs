using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Characters;
using Rampline.Engine.Scenes;
using Rampline.Game.Older.Common;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Developer;

/// <summary>
/// A mouse-look walker: the mouse turns the body and tilts its camera (within 70 degrees), the driving axes walk
/// and strafe, Left Shift runs.
/// </summary>
public sealed class PlayerMove : Component
{
    /// <summary>Degrees the camera may tilt up or down.</summary>
    public const float TiltLimit = 70f;

    public float sensitivity = 5f,
        smoothing = 2f;

    /// <summary>The walker's camera; its child "Camera" when not set.</summary>
    public Transform? cam;

    public Vector2 mouseLook,
        smoothV;
    public float walkSpeed = 10f,
        runSpeed = 20f,
        strafingSpeed = 10f;

    private CharacterMover? mover;

    protected override void OnCreate()
    {
        mover = GetComponent<CharacterMover>();
        cam ??= Transform.Find("Camera");
    }

    protected override void OnFrame()
    {
        var md = new Vector2(MouseAxes.X, MouseAxes.Y) * (sensitivity * smoothing);
        smoothV = new Vector2(Mathx.Lerp(smoothV.X, md.X, 1f / smoothing), Mathx.Lerp(smoothV.Y, md.Y, 1f / smoothing));
        mouseLook += smoothV;
        mouseLook.Y = Math.Clamp(mouseLook.Y, -TiltLimit, TiltLimit);
        cam?.LocalRotation = Vectors.AngleAxis(-mouseLook.Y, Vectors.Right);
        Transform.LocalRotation = Vectors.AngleAxis(mouseLook.X, Vectors.Up);
        var speed = EngineInput.GetKey(Key.LeftShift) ? runSpeed : walkSpeed;
        var local = new Vector3(
            EngineInput.GetAxis("Horizontal") * speed,
            0f,
            EngineInput.GetAxis("Vertical") * strafingSpeed
        );
        var step = Transform.TransformDirection(local * Clock.DeltaTime);
        if (mover is not null)
            mover.Move(step);
        else
            Transform.Position += step;
    }
}
