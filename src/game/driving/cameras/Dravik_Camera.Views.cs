using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Cameras;

public sealed partial class Dravik_Camera
{
    /// <summary>Km/h above which an orbited view swings back behind the car after a while.</summary>
    public const float OrbitResetSpeed = 10f;

    /// <summary>Seconds an orbited view stays turned at speed before it swings back.</summary>
    public const float OrbitResetSeconds = 2f;

    /// <summary>The hood view: turns with the car and looks a little into a slide.</summary>
    private void FPS()
    {
        var dt = Clock.FrameDelta;
        // The turn is blended as the view is drawn. Mounted on the car, the rig is drawn with the car's body between
        // steps, so its own rotation is set to whatever the body's drawing turns into the blended one.
        var drawnCar = CarRotation;
        hoodRotation = Quaternion.Slerp(hoodRotation, drawnCar * orbitRotation, Mathx.DampFactor(5f, dt));
        Transform.Rotation = playerCar!.Transform.Rotation * Quaternion.Inverse(drawnCar) * hoodRotation;
        if (thisCam is not null)
            thisCam.Transform.LocalRotation = Quaternion.Slerp(
                thisCam.Transform.LocalRotation,
                Vectors.Euler(0f, Mathx.Clamp(playerVelocity.X, -25f, 25f), 0f),
                Mathx.DampFactor(3f, dt)
            );
    }

    private void Orbit()
    {
        orbitY = Mathx.Clamp(orbitY, minOrbitY, maxOrbitY);
        orbitRotation = Vectors.Euler(orbitY, orbitX, 0f);
        if (playerSpeed > OrbitResetSpeed && MathF.Abs(orbitX) > 1f)
            orbitResetTimer += Clock.FrameDelta;
        if (playerSpeed > OrbitResetSpeed && orbitResetTimer >= OrbitResetSeconds)
        {
            orbitX = orbitY = 0f;
            orbitResetTimer = 0f;
        }
    }

    private void Wheel()
    {
        if (useOcclusion && Occluded())
            ChangeCamera(CameraMode.TPS);
    }

    private void Fixed()
    {
        if (fixedCam is null)
            return;
        if (fixedCam.Transform.Parent is not null)
            fixedCam.Transform.SetParent(null);
        if (useOcclusion && Occluded())
            fixedCam.ChangePosition();
    }

    private void Cinematic()
    {
        if (cinematicCam is null)
            return;
        if (cinematicCam.Transform.Parent is not null)
            cinematicCam.Transform.SetParent(null);
        targetFieldOfView = cinematicCam.targetFOV;
    }

    /// <summary>The top view: high over the car, looking ahead with speed, from fixed angles.</summary>
    private void Top()
    {
        targetPosition = CarPosition + Vector3.Transform(Vectors.Forward, CarRotation) * distanceOffset;
        if (thisCam is not null)
            thisCam.Orthographic = useOrthoForTopCamera;
        var fast = MathF.Abs(playerSpeed) / 100f;
        distanceOffset = Mathx.Lerp(0f, maximumZDistanceOffset, fast);
        targetFieldOfView = Mathx.Lerp(minimumOrtSize, maximumOrtSize, fast);
        if (thisCam is not null)
            thisCam.OrthographicSize = targetFieldOfView;
        var rate = MathF.Max(MathF.Abs(playerSpeed) * 0.5f, 0.1f);
        Transform.Position = SmoothApproach(lastFollowerPosition, lastTargetPosition, targetPosition, rate);
        lastFollowerPosition = Transform.Position;
        lastTargetPosition = targetPosition;
        Transform.EulerAngles = topCameraAngle;
        if (pivot is not null)
            pivot.Transform.LocalPosition = new Vector3(0f, 0f, -topCameraDistance);
    }

    /// <summary>
    /// A critically damped follow from a past position <paramref name="p"/> with a past target <paramref name="q"/>
    /// to a target <paramref name="t"/> at a rate per second; the position stays put when it cannot be worked out.
    /// </summary>
    public Vector3 SmoothApproach(Vector3 p, Vector3 q, Vector3 t, float k)
    {
        if (
            Clock.TimeScale == 0f
            || k == 0f
            || !float.IsFinite(k)
            || p == Vector3.Zero
            || q == Vector3.Zero
            || t == Vector3.Zero
        )
            return Transform.Position;
        var u = Clock.FrameDelta * k + 0.00001f;
        var w = (t - q) / u;
        var result = t - w + (p - q + w) * MathF.Exp(-u);
        return float.IsFinite(result.X) && float.IsFinite(result.Y) && float.IsFinite(result.Z)
            ? result
            : Transform.Position;
    }
}
