using System.Globalization;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Cameras;

public sealed partial class Dravik_Camera
{
    /// <summary>Metres per second along the contact normal below which a hit does not shake the view.</summary>
    public const float ShakeThreshold = 5f;

    /// <summary>A hard hit of this player's car knocks the view: an offset, a turn and a field-of-view wobble.</summary>
    private void PlayerCollision(Dravik_CarControllerV3 car, Contact contact)
    {
        if (car.carNumber.ToString(CultureInfo.InvariantCulture) != carNumber)
            return;
        if (!IsLive || !isRendering || cameraMode != CameraMode.TPS)
            return;
        var n = contact.Normal;
        var r = contact.RelativeVelocity * (1f - MathF.Abs(Vector3.Dot(Transform.Up, n)));
        var size = r.Length();
        if (size <= 0f)
            return;
        var c = MathF.Abs(Vector3.Dot(n, r / size));
        if (size * c < ShakeThreshold)
            return;
        collisionVector = Transform.InverseTransformDirection(r) / 30f;
        collisionPos -= collisionVector * 5f;
        collisionRot = Vectors.Euler(-collisionVector.Z * 10f, -collisionVector.Y * 10f, -collisionVector.X * 10f);
        if (thisCam is not null)
            targetFieldOfView = thisCam.FieldOfView - Mathx.Clamp(contact.RelativeVelocity.Length(), 0f, 15f);
        index = Mathx.Clamp(c * size * 50f, 0f, 10f);
    }
}
