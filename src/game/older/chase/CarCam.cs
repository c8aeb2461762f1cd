using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Older.Common;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Game.Older.Chase;

/// <summary>
/// The older self-contained chase camera, placed under a car: its rig leaves the car, follows it by a preset, shakes
/// with speed over ground of a given tag, and the player's camera key steps through the presets.
/// </summary>
public sealed class CarCam : Component, ILegacyCarCam
{
    /// <summary>The rig that follows the car (this object, once detached).</summary>
    public Transform? rootNode;

    /// <summary>The camera under the rig.</summary>
    public Transform? carCam;

    /// <summary>The car the rig started under.</summary>
    public Transform? car;

    public Body? carPhysics;
    public EngineCamera? mainCamera;
    public List<CameraPosition> cameraPositions = [];

    /// <summary>The camera keys of player 1 and player 2, by key name.</summary>
    public string[] cameraAxisName = ["C", "V"];

    /// <summary>The tag of ground that shakes the camera; empty shakes over nothing.</summary>
    public string cameraShakeTag = "";

    /// <summary>Metres per second at which the shake reaches its full amplitude.</summary>
    public float cameraShakeMaxSpeed = 30f;

    public int camIndex;
    public bool isShaking;

    private Vector2 shake;

    private CameraPosition? Preset =>
        cameraPositions.Count == 0 ? null : cameraPositions[camIndex % cameraPositions.Count];

    protected override void OnStart()
    {
        mainCamera ??= Object.GetComponentInChildren<EngineCamera>(true);
        carCam ??= mainCamera?.Transform;
        rootNode ??= Transform;
        car ??= Transform.Parent;
        carPhysics ??= car?.Object.GetComponent<Body>();
        rootNode.SetParent(null);
    }

    protected override void OnPhysicsStep()
    {
        if (Preset is not { isStatic: false } p || rootNode is null || car is null || car.Object.IsDestroyed)
            return;
        rootNode.LocalScale = Vector3.One;
        var dt = Clock.DeltaTime;
        rootNode.Position = Vectors.Lerp(rootNode.Position, car.Position, p.cameraStickiness * dt);
        var velocity = carPhysics?.Velocity ?? Vector3.Zero;
        shake = Shake(p, velocity.Length());
        PlaceCamera(p);
        var look = velocity.Length() < p.rotationThreshold ? car.Forward : Vector3.Normalize(velocity);
        rootNode.Rotation = Quaternion.Slerp(
            rootNode.Rotation,
            Vectors.LookRotation(look),
            Math.Clamp(p.cameraRotationSpeed * dt, 0f, 1f)
        );
    }

    protected override void OnFrame()
    {
        if (Preset is not { } p || rootNode is null || car is null || car.Object.IsDestroyed)
            return;
        if (p.isStatic)
        {
            rootNode.SetPositionAndRotation(car.Position, car.Rotation);
            shake = Shake(p, carPhysics?.Velocity.Length() ?? 0f);
            PlaceCamera(p);
            if (carCam is not null)
                carCam.Rotation = rootNode.Rotation;
        }
        if (Enum.TryParse<Key>(CameraKey, out var key) && Input.GetKeyDown(key) && cameraPositions.Count > 0)
            camIndex = (camIndex + 1) % cameraPositions.Count;
        if (Preset is { canShake: true })
            TestShakeGround();
    }

    /// <summary>Player 1's camera key when the rig's camera shows player 1, else player 2's.</summary>
    private string CameraKey =>
        Object.GetComponentInChildren<cameraSetting>(true)?.carNumber == "1"
            ? cameraAxisName.ElementAtOrDefault(0) ?? ""
            : cameraAxisName.ElementAtOrDefault(1) ?? "";

    private Vector2 Shake(CameraPosition p, float speed)
    {
        if (!isShaking)
            return Vector2.Zero;
        var s = Math.Clamp(speed, 0f, cameraShakeMaxSpeed);
        return NoiseGen.Shake2D(
            s / cameraShakeMaxSpeed * p.amplitude,
            p.frequency,
            p.octaves,
            p.persistance,
            p.lacunarity,
            p.burstFrequency,
            p.burstContrast,
            Clock.Time
        );
    }

    private void PlaceCamera(CameraPosition p)
    {
        if (carCam is not null)
            carCam.LocalPosition = new Vector3(p.xOffset + shake.X, p.yOffset + shake.Y, p.zOffset);
    }

    /// <summary>The ground under the car shakes the camera when it has the shake tag; no ground leaves it as it was.</summary>
    private void TestShakeGround()
    {
        if (car is not null && RayPastSelf.Cast(car, car.Position, -car.Up, out var hit))
            isShaking = hit.Transform!.Object.CompareTag(cameraShakeTag);
    }
}
