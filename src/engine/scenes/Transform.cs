/*
 * Stores a pose relative to the parent and derives world values from it on demand. Setters for
 * world position and rotation convert back to local values, so the local fields remain the source
 * of truth. Changes to them end in Invalidate, which marks this transform and its descendants
 * stale; WorldMatrix then rebuilds up the parent chain when next read.
 */
using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Scenes;

/// <summary>An object's place in the hierarchy: its parent, children and local position, rotation and scale.</summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    /// <summary>
    /// Starts true so that the first read builds the matrix; while it is true, the stored world
    /// matrix must not be used.
    /// </summary>
    private bool worldDirty = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    /// <summary>Counts every change of this transform or an ancestor, so caches can tell they are stale.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Local Euler angles in degrees, each read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Vectors.ToEuler(localRotation);
        set => LocalRotation = Vectors.Euler(value);
    }

    /// <summary>
    /// With row vectors the leftmost factor applies first: scale, then rotation, then translation.
    /// With scale 2, no rotation and position (1,0,0), the point (1,0,0) maps to (3,0,0).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale)
        * Matrix4x4.CreateFromQuaternion(localRotation)
        * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Local to world; row vectors, so a point p maps to Vector3.Transform(p, WorldMatrix).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        // The local position is a point in the parent's space, so only the parent's matrix
        // applies, not this transform's own scale or rotation.
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        // Undoes the getter's product: the parent's rotation times this local value gives back the
        // requested world rotation.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World Euler angles in degrees, each read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Vectors.ToEuler(Rotation);
        set => Rotation = Vectors.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy, ignoring rotation between them.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vectors.Forward, Rotation);
        set => Rotation = Vectors.LookRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vectors.Right, Rotation);
    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (Parent is null)
        {
            localPosition = position;
            localRotation = Quaternion.Normalize(rotation);
            Invalidate();
            return;
        }
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        Matrix4x4.Invert(WorldMatrix, out var inverse);
        return Vector3.Transform(p, inverse);
    }

    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);

    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));

    /// <summary>
    /// Applies rotation and scale but no translation, whereas TransformDirection only rotates and
    /// so keeps the length.
    /// </summary>
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, WorldMatrix);

    /// <summary>
    /// The distance is in world units either way; inWorld only chooses the axes. Under a parent
    /// scaled by 2, a delta of 1 changes the local position by 0.5.
    /// </summary>
    public void Translate(Vector3 delta, bool inWorld = false) =>
        Position += inWorld ? delta : TransformDirection(delta);

    /// <summary>Rotates by Euler degrees about the local axes, or the world axes when inWorld.</summary>
    public void Rotate(Vector3 euler, bool inWorld = false)
    {
        // In a quaternion product the right factor acts first, so q on the left turns about fixed
        // world axes and q on the right about the object's own.
        var q = Vectors.Euler(euler);
        if (inWorld)
            Rotation = q * Rotation;
        else
            LocalRotation = localRotation * q;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Vectors.AngleAxis(degrees, axis);
        // Turns the offset from the pivot, then adds the pivot back: a half turn about Y around
        // (1,0,0) takes (3,0,0) to (-1,0,0).
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vectors.Up);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var d = target - Position;
        // A target within about 1e-6 units gives no usable direction, so the rotation is left as
        // it was.
        if (d.LengthSquared() > 1e-12f)
            Rotation = Vectors.LookRotation(d, up);
    }

    private void Invalidate()
    {
        // Runs through all descendants even when they are already stale, because Version must
        // count each change: two sets without a read add 2 but cost one matrix rebuild.
        Version++;
        worldDirty = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
