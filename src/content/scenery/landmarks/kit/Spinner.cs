using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Kit;

/// <summary>Turns its object steadily about one of its own axes: a wheel, a rotor, a lamp's beam.</summary>
public sealed class Spinner : Component
{
    /// <summary>The axis in the object's own space.</summary>
    public Vector3 Axis = Vector3.UnitY;

    /// <summary>Degrees a second of scaled time; negative turns the other way.</summary>
    public float Speed = 30f;

    private Quaternion rest = Quaternion.Identity;
    private float angle;

    protected override void OnStart() => rest = Transform.LocalRotation;

    protected override void OnFrame()
    {
        angle = (angle + Speed * Clock.DeltaTime) % 360f;
        Transform.LocalRotation = rest * Vectors.AngleAxis(angle, Axis);
    }
}
