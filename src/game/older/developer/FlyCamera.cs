/*
 * Steers a camera by keeping a goal pose and easing the real one towards it. Init, run at each
 * enable, takes both poses from the Transform and makes a target if none is alive. OnLateFrame
 * then handles the middle button and the zoom distances, lets Fly move targetPosition and the
 * right button set targetRotation, and last moves the Transform part of the way to that goal.
 */
using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Older.Common;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Developer;

/// <summary>
/// A free camera for looking round a scene: W, A, S, D, Q and E fly it, the right mouse button turns it, and the
/// middle button with Left Alt orbits a target (with Left Ctrl too, zooms) or alone pans it. Moves are eased.
/// </summary>
public sealed class FlyCamera : Component
{
    public Transform? target;
    /// <summary>
    /// The set distance only places a new target; Init then overwrites it with the measured one.
    /// minDistance must not exceed maxDistance, or Math.Clamp throws.
    /// </summary>
    public float distance = 5f,
        maxDistance = 20f,
        minDistance = 0.6f,
        xSpeed = 200f,
        ySpeed = 200f;
    public int yMinLimit = -80,
        yMaxLimit = 80,
        zoomRate = 40;
    public float panSpeed = 0.3f,
        zoomDampening = 5f;
    public float xDeg,
        yDeg,
        currentDistance,
        desiredDistance;
    public Quaternion currentRotation,
        desiredRotation,
        rotation;
    public Vector3 position;
    /// <summary>
    /// smoothness is the share of the gap left after each frame: at 0.4, a gap of 1 m shrinks to
    /// 0.4 m, then 0.16 m.
    /// </summary>
    public float movementSpeed = 0.2f,
        rotationSpeed = 4f,
        smoothness = 0.4f;
    public Quaternion targetRotation;
    public float targetRotationY,
        targetRotationX;
    public Vector3 targetPosition;

    protected override void OnEnable() => Init();

    /// <summary>Starts from where the camera stands, with a target ahead of it when it has none.</summary>
    public void Init()
    {
        if (target is null || target.Object.IsDestroyed)
        {
            var go = new SceneObject("Cam Target");
            go.Transform.Position = Transform.Position + Transform.Forward * distance;
            target = go.Transform;
        }
        distance = Vector3.Distance(Transform.Position, target.Position);
        currentDistance = desiredDistance = distance;
        position = targetPosition = Transform.Position;
        rotation = targetRotation = currentRotation = desiredRotation = Transform.Rotation;
        // These two angles matter only once the right button is held; until then targetRotation
        // keeps the pose taken above.
        targetRotationY = 180f;
        targetRotationX = 10f;
        xDeg = Vectors.Angle(Vectors.Right, Transform.Right);
        yDeg = Vectors.Angle(Vectors.Up, Transform.Up);
    }

    protected override void OnLateFrame()
    {
        var dt = Clock.DeltaTime;
        MiddleButton(dt);
        // The step grows with the distance: at 5 m, a scroll of 0.1 with dt 0.02 takes off 0.1 *
        // 0.02 * 40 * 5 = 0.4 m.
        desiredDistance -= MouseAxes.Scroll * dt * zoomRate * MathF.Abs(desiredDistance);
        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);
        currentDistance = Mathx.Lerp(currentDistance, desiredDistance, dt * zoomDampening);
        // The eased position field is the master copy, so a move made to the Transform elsewhere
        // is overwritten here.
        Transform.Position = position;
        Fly();
        if (EngineInput.GetButton(PointerButton.Right))
        {
            // No dt here, since the mouse axes already hold one frame's movement: 10 pixels give 1
            // unit, so 4 degrees.
            targetRotationY += MouseAxes.X * rotationSpeed;
            targetRotationX -= MouseAxes.Y * rotationSpeed;
            targetRotation = Vectors.Euler(targetRotationX, targetRotationY, 0f);
        }
        position = Vectors.Lerp(position, targetPosition, 1f - smoothness);
        Transform.Position = position;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation, 1f - smoothness);
    }

    private void MiddleButton(float dt)
    {
        if (!EngineInput.GetButton(PointerButton.Middle))
            return;
        var alt = EngineInput.GetKey(Key.LeftAlt);
        // Runs before the clamp in OnLateFrame, which keeps this result in range too. Moving the
        // mouse up shortens the distance.
        if (alt && EngineInput.GetKey(Key.LeftControl))
            desiredDistance += MathF.Abs(desiredDistance) * MouseAxes.Y * dt * zoomRate * -0.125f;
        else if (alt)
            Orbit(dt);
        else if (target is not null)
        {
            target.Rotation = Transform.Rotation;
            target.Translate(Transform.Right * (-MouseAxes.X * panSpeed), inWorld: true);
            target.Translate(Transform.Up * (-MouseAxes.Y * panSpeed), inWorld: true);
        }
    }

    /// <summary>Turns round the target; the pitch stays within the limits.</summary>
    private void Orbit(float dt)
    {
        xDeg += MouseAxes.X * xSpeed * 0.02f;
        yDeg -= MouseAxes.Y * ySpeed * 0.02f;
        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
        desiredRotation = Vectors.Euler(yDeg, xDeg, 0f);
        currentRotation = Transform.Rotation;
        // The clamp stops a long frame from turning past the goal; dt 0.02 gives a tenth of the
        // way.
        rotation = Quaternion.Slerp(currentRotation, desiredRotation, Math.Clamp(dt * zoomDampening, 0f, 1f));
        Transform.Rotation = rotation;
    }

    /// <summary>An angle folded into ±360 and clamped to the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        // Takes off one turn at most: -400 becomes -40, but 800 becomes 440 and ends at the upper
        // limit.
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>Each held key moves the aim once a frame.</summary>
    private void Fly()
    {
        // Separate tests let keys combine and opposite keys cancel. Only the goal moves here;
        // OnLateFrame eases the camera after it.
        if (EngineInput.GetKey(Key.W))
            targetPosition += Transform.Forward * movementSpeed;
        if (EngineInput.GetKey(Key.S))
            targetPosition -= Transform.Forward * movementSpeed;
        if (EngineInput.GetKey(Key.D))
            targetPosition += Transform.Right * movementSpeed;
        if (EngineInput.GetKey(Key.A))
            targetPosition -= Transform.Right * movementSpeed;
        if (EngineInput.GetKey(Key.E))
            targetPosition += Transform.Up * movementSpeed;
        if (EngineInput.GetKey(Key.Q))
            targetPosition -= Transform.Up * movementSpeed;
    }
}
