using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Registry;

namespace Rampline.Game.Driving.Cameras;

/// <summary>
/// A player's end-of-play view: a rig 10 m in front of the car, turned to look back at it, that the chase camera
/// mounts on at the finish.
/// </summary>
public sealed class Dravik_CinematicCamera : Component
{
    /// <summary>Metres in front of the car.</summary>
    public const float Distance = 10f;

    /// <summary>Player 1's and player 2's car, written by the race set-up.</summary>
    public static Transform? certainTarget1,
        certainTarget2;

    /// <summary>The rig that started last; the race interface switches it on and off.</summary>
    public static Dravik_CinematicCamera? Current;

    public SceneObject? pivot;
    public Vector3 targetPosition;

    /// <summary>Degrees.</summary>
    public float targetFOV = 60f;

    public int carNumber = 1;

    /// <summary>The targets as they were when the rig started.</summary>
    public Transform? CER1,
        CER2;

    protected override void OnStart()
    {
        Current = this;
        if (pivot is null)
        {
            pivot = Transform.Find("Pivot")?.Object ?? new SceneObject("Pivot", Transform);
            pivot.Transform.LocalPosition = Vector3.Zero;
        }
        CER1 = certainTarget1;
        CER2 = certainTarget2;
        targetFOV = 60f;
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    protected override void OnFrame()
    {
        if (Dravik_SceneManager.Instance.activePlayerVehicle is null)
            return;
        var target = carNumber == 1 ? certainTarget1 : certainTarget2;
        if (target is null || target.Object.IsDestroyed)
            return;
        var (position, rotation) = DrawnPose.Of(target);
        var yaw = Vectors.ToEuler(rotation).Y;
        var own = Transform.EulerAngles;
        Transform.Rotation = Quaternion.Slerp(
            Transform.Rotation,
            Vectors.Euler(own.X, yaw + 180f, own.Z),
            Mathx.DampFactor(3f, Clock.FrameDelta)
        );
        Transform.Position = position - Transform.Forward * Distance;
    }
}
