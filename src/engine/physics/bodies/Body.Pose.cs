using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Bodies;

public sealed partial class Body
{
    /// <summary>
    /// Moves the body to a world position over the next step. A kinematic body sweeps there and pushes what it
    /// meets; a dynamic one is placed there and keeps its velocity.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (isKinematic && State is { } s)
            s.MoveTarget = position;
        else
            Transform.Position = position;
    }

    /// <summary>Turns the body to a world rotation over the next step, as <see cref="MovePosition"/>.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (isKinematic && State is { } s)
            s.TurnTarget = Quaternion.Normalize(rotation);
        else
            Transform.Rotation = rotation;
    }

    /// <summary>Where the object is drawn this frame: between its last two steps when interpolating.</summary>
    public Vector3 DrawPosition =>
        Interpolating(out var s)
            ? Vector3.Lerp(s.PreviousPosition, s.CurrentPosition, Clock.StepBlend)
            : Transform.Position;

    public Quaternion DrawRotation =>
        Interpolating(out var s)
            ? Quaternion.Slerp(s.PreviousRotation, s.CurrentRotation, Clock.StepBlend)
            : Transform.Rotation;

    /// <summary>
    /// The world matrix to draw an object under this body with (the body's own object included), so that its
    /// models follow the interpolated pose.
    /// </summary>
    public Matrix4x4 DrawMatrixOf(Transform t)
    {
        if (!Interpolating(out _))
            return t.WorldMatrix;
        Matrix4x4.Invert(Transform.WorldMatrix, out var toBody);
        var drawn =
            Matrix4x4.CreateScale(Transform.LossyScale)
            * Matrix4x4.CreateFromQuaternion(DrawRotation)
            * Matrix4x4.CreateTranslation(DrawPosition);
        return t.WorldMatrix * toBody * drawn;
    }

    // Only while the pose on the transform is still the one the world wrote: a teleport since then shows at once.
    private bool Interpolating(out Simulation.BodyState s)
    {
        s = State!;
        return Interpolate && s is not null && s.WrittenVersion == Transform.Version;
    }
}
