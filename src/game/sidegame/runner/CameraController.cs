using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Runner;

/// <summary>Follows the runner at a fixed offset, and swings to the finish's viewpoint when the level is completed.</summary>
public sealed class CameraController : Component
{
    public static CameraController? Instance { get; private set; }

    /// <summary>Seconds the smoothing takes to close most of a gap.</summary>
    public float smoothTime = 0.3f;

    /// <summary>Set by the runner when the level is completed.</summary>
    public bool isWin;

    /// <summary>The finish's viewpoint ("finishCamPos"), when the scene has one.</summary>
    public Transform? winCamPos;

    /// <summary>Where the camera sits from the runner.</summary>
    public Vector3 offset = new(11f, 8f, -5f);

    /// <summary>The smoothing's speed.</summary>
    public Vector3 velocity;

    protected override void OnCreate()
    {
        Instance = Newest.Take(Instance, this);
        winCamPos ??= SceneObject.FindWithTag(SideLayers.FinishCameraTag)?.Transform;
    }

    protected override void OnDestroy() => Instance = Newest.Release(Instance, this);

    protected override void OnLateFrame()
    {
        var runner = PlayerController.Instance;
        if (runner is null)
            return;
        winCamPos ??= SceneObject.FindWithTag(SideLayers.FinishCameraTag)?.Transform;
        var dt = Clock.DeltaTime;
        if (isWin && winCamPos is not null)
        {
            Transform.Position = SmoothDamp(Transform.Position, winCamPos.Position, ref velocity, smoothTime, dt);
            Transform.LookAt(runner.Transform.Position + new Vector3(0f, 1f, 0f));
        }
        else if (runner.PlayerState == PlayerState.Player_Living)
            Transform.Position = SmoothDamp(
                Transform.Position,
                runner.Transform.Position + offset,
                ref velocity,
                smoothTime,
                dt
            );
    }

    /// <summary>Critically damped smoothing towards a target, the same at any frame rate.</summary>
    internal static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 speed, float time, float dt)
    {
        if (dt <= 0f)
            return current;
        time = MathF.Max(0.0001f, time);
        var omega = 2f / time;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Never past the target.
        if (Vector3.Dot(target - current, result - target) > 0f)
        {
            result = target;
            speed = (result - target) / dt;
        }
        return result;
    }
}
