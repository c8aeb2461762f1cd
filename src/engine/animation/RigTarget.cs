using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>
/// The local pose of one animated transform as a player last left it. Euler angles are kept rather than read
/// back from the rotation each frame, because reading back folds a wheel turned past 90° onto other axes; they
/// are read again only when something else has changed the transform since.
/// </summary>
internal sealed class RigTarget(Transform transform)
{
    private Vector3 position;
    private Vector3 euler;
    private Vector3 scale;

    // What this target last wrote or read; the transform differing from it means another hand moved it.
    private Vector3 knownPosition;
    private Quaternion knownRotation;
    private Vector3 knownScale;
    private bool positionDirty;
    private bool rotationDirty;
    private bool scaleDirty;

    public Transform Transform { get; } = transform;

    /// <summary>The frame of the player this target was last synced in.</summary>
    public int Stamp { get; set; } = -1;

    public void Sync()
    {
        if (Transform.LocalPosition != knownPosition)
            position = knownPosition = Transform.LocalPosition;
        if (Transform.LocalRotation != knownRotation)
        {
            knownRotation = Transform.LocalRotation;
            euler = Transform.LocalEulerAngles;
        }
        if (Transform.LocalScale != knownScale)
            scale = knownScale = Transform.LocalScale;
    }

    public float Get(AnimatedProperty p) =>
        p switch
        {
            AnimatedProperty.PositionX => position.X,
            AnimatedProperty.PositionY => position.Y,
            AnimatedProperty.PositionZ => position.Z,
            AnimatedProperty.EulerX => euler.X,
            AnimatedProperty.EulerY => euler.Y,
            AnimatedProperty.EulerZ => euler.Z,
            AnimatedProperty.ScaleX => scale.X,
            AnimatedProperty.ScaleY => scale.Y,
            AnimatedProperty.ScaleZ => scale.Z,
            _ => Transform.Object.ActiveSelf ? 1f : 0f,
        };

    public void Set(AnimatedProperty p, float v)
    {
        switch (p)
        {
            case AnimatedProperty.PositionX or AnimatedProperty.PositionY or AnimatedProperty.PositionZ:
                positionDirty |= With(ref position, p - AnimatedProperty.PositionX, v);
                break;
            case AnimatedProperty.EulerX or AnimatedProperty.EulerY or AnimatedProperty.EulerZ:
                rotationDirty |= With(ref euler, p - AnimatedProperty.EulerX, v);
                break;
            case AnimatedProperty.ScaleX or AnimatedProperty.ScaleY or AnimatedProperty.ScaleZ:
                scaleDirty |= With(ref scale, p - AnimatedProperty.ScaleX, v);
                break;
            case AnimatedProperty.Active:
                Transform.Object.SetActive(v > 0.5f);
                break;
        }
    }

    /// <summary>Writes what changed since the last flush to the transform; a held pose leaves it (and its version) alone.</summary>
    public void Flush()
    {
        if (positionDirty)
            Transform.LocalPosition = knownPosition = position;
        if (rotationDirty)
        {
            Transform.LocalEulerAngles = euler;
            knownRotation = Transform.LocalRotation;
        }
        if (scaleDirty)
            Transform.LocalScale = knownScale = scale;
        positionDirty = rotationDirty = scaleDirty = false;
    }

    /// <summary>Sets one axis; true when that changed it.</summary>
    private static bool With(ref Vector3 v, int axis, float value)
    {
        var old = v;
        switch (axis)
        {
            case 0:
                v.X = value;
                break;
            case 1:
                v.Y = value;
                break;
            default:
                v.Z = value;
                break;
        }
        return v != old;
    }
}
