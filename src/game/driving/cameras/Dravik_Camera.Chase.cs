using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Cameras;

public sealed partial class Dravik_Camera
{
    /// <summary>Share of the standstill distance, height and pitch kept from 100 km/h up.</summary>
    public const float FastShare = 0.75f;

    /// <summary>Seconds from the start of the scene during which the chase turns with the car at once, with no damping.</summary>
    public const float SettleSeconds = 1f;

    /// <summary>Per second: how fast the tilt follows the car's sideways speed.</summary>
    private const float TiltFollowRate = 10f;

    /// <summary>The third-person chase: behind and above the car, turning after it, leaning into slides.</summary>
    private void TPS()
    {
        var car = playerCar!;
        var dt = Clock.FrameDelta;
        var carPosition = CarPosition;
        var carRotation = CarRotation;
        // The smoothed speed, not the stepped one, so distance and pitch glide rather than step with the physics.
        var s = Mathx.Lerp(1f, FastShare, MathF.Abs(playerSpeed) / 100f);

        if (car.direction != direction)
        {
            direction = car.direction;
            orbitX = orbitY = 0f;
        }
        var turn = (direction == 1 ? 0f : 180f) + (useOrbitInTPSCameraMode ? orbitX : 0f);
        var yawed = Vectors.AngleAxis(turn, Vector3.Transform(Vectors.Up, carRotation)) * carRotation;
        var pitch = useOrbitInTPSCameraMode ? orbitY : 0f;
        wantedRotation = Vectors.AngleAxis(pitch, Vector3.Transform(Vectors.Right, yawed)) * yawed;
        currentRotation =
            Clock.Time > settleUntil
                ? Quaternion.Slerp(currentRotation, wantedRotation, Mathx.DampFactor(TPSRotationDamping, dt))
                : wantedRotation;

        tiltSpeed = Mathx.Damp(tiltSpeed, playerVelocity.X, TiltFollowRate, dt);
        var sideways = tiltSpeed;
        TPSTiltAngle =
            Mathx.Lerp(0f, TPSTiltMaximum * Mathx.Clamp(-sideways, -1f, 1f), MathF.Abs(sideways) / 50f)
            * TPSTiltMultiplier;

        var behind = Vector3.Transform(Vectors.Forward, currentRotation);
        Transform.Position = carPosition - behind * TPSDistance * s + Vectors.Up * TPSHeight * s;
        if (thisCam is not null)
            thisCam.Transform.LocalPosition = Vectors.Lerp(
                thisCam.Transform.LocalPosition,
                new Vector3(TPSTiltAngle / 10f, 0f, 0f),
                Mathx.DampFactor(3f, dt)
            );

        Transform.LookAt(carPosition);
        var look = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(
            Vectors.ToEuler(currentRotation).X + TPSPitchAngle * s,
            look.Y,
            TPSYawAngle - Mathx.Clamp(TPSTiltAngle, -TPSTiltMaximum, TPSTiltMaximum)
        );

        lastFollowerPosition = lastTargetPosition = Transform.Position;
        collisionPos = Vectors.Lerp(collisionPos, Vector3.Zero, Mathx.DampFactor(5f, Clock.UnscaledDeltaTime));
        if (dt != 0f)
            collisionRot = Quaternion.Slerp(collisionRot, Quaternion.Identity, Mathx.DampFactor(5f, dt));
        if (pivot is not null)
        {
            var p = pivot.Transform;
            p.LocalPosition = Vectors.Lerp(p.LocalPosition, collisionPos, Mathx.DampFactor(10f, dt));
            p.LocalRotation = Quaternion.Slerp(p.LocalRotation, collisionRot, Mathx.DampFactor(10f, dt));
            NitroView(car, p, dt);
        }
        else
            targetFieldOfView = Mathx.Lerp(TPSMinimumFOV, TPSMaximumFOV, MathF.Abs(playerSpeed) / 150f);
        targetFieldOfView += MathF.Cos(index) * 5f;
        if (useOcclusion)
            OcclusionRay(carPosition);
    }

    /// <summary>With nitro burning the view widens and shakes; otherwise it widens with speed and the pivot is still.</summary>
    private void NitroView(Car.Dravik_CarControllerV3 car, Transform p, float dt)
    {
        if (car.NoS > 5f && car.boostInput > 1.5f && car.gasInput > 0.8f)
        {
            targetFieldOfView = Mathx.Lerp(TPSMinimumFOV, TPSMaximumFOV + 12f, MathF.Abs(playerSpeed) / 100f);
            var looks = Chance.Looks;
            var shake = new Vector3(looks.Range(-0.2f, 0.2f), looks.Range(-0.2f, 0.2f), looks.Range(-0.2f, 0.2f));
            p.LocalPosition = Vectors.Lerp(p.LocalPosition, p.LocalPosition + shake, Mathx.DampFactor(10f, dt));
        }
        else
        {
            targetFieldOfView = Mathx.Lerp(TPSMinimumFOV, TPSMaximumFOV, MathF.Abs(playerSpeed) / 150f);
            p.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Pulls the rig in front of whatever hides the car.</summary>
    private void OcclusionRay(Vector3 carPosition)
    {
        var from = carPosition;
        var d = Transform.Position - from;
        if (
            PhysicsWorld.Current.Raycast(from, d, out var hit, d.Length(), occlusionLayerMask)
            && !hit.Collider.Transform.IsChildOf(playerCar!.Transform)
        )
            Transform.Position = hit.Point + hit.Normal * 0.2f;
    }
}
