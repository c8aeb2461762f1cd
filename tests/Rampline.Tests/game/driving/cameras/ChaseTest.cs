using System.Numerics;
using Rampline.Content.Scenery.Race;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Registry;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Tests.Game.Driving.Cameras;

/// <summary>A race with one car, its camera set-up and player 1's chase and cinematic rigs, as a race scene has them.</summary>
public abstract class ChaseTest : DrivingTest
{
    protected Dravik_Camera Rig = null!;

    protected EngineCamera Eye => Rig.thisCam!;

    /// <summary>Starts the car on the ground with its rigs; <paramref name="world"/> adds to the ground.</summary>
    protected void StartRace(Vector3? at = null, Action? world = null)
    {
        Start(
            () =>
            {
                Ground(3000f, 50f);
                world?.Invoke();
                new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
                Rig = ChaseCameraRig.Build(1);
            },
            at
        );
        Car.Object.AddComponent<Dravik_CameraConfig>();
        Rig.playerCar = Car;
        Dravik_CinematicCamera.certainTarget1 = Car.Transform;
    }

    /// <summary>
    /// Where the view is and where it looks, in the car's frame as the car is drawn; and where it is in the frame
    /// of the car's body as it stood after its last step.
    /// </summary>
    protected (Vector3 Drawn, Vector3 Facing, Vector3 Stepped) ViewFromCar()
    {
        var (eye, look) = Eye.ViewPose;
        Matrix4x4.Invert(Car.Transform.DrawMatrix, out var toDrawn);
        Matrix4x4.Invert(Car.Transform.WorldMatrix, out var toStepped);
        var facing = Vector3.TransformNormal(Vector3.Transform(Vector3.UnitZ, look), toDrawn);
        return (Vector3.Transform(eye, toDrawn), facing, Vector3.Transform(eye, toStepped));
    }
}

/// <summary>Holds a car at a steady speed and turn rate, free of the ground, by setting its body's motion every step.</summary>
public sealed class SteadyMotion : Component
{
    /// <summary>Metres per second along the car's heading.</summary>
    public float Speed;

    /// <summary>Degrees per second of yaw.</summary>
    public float TurnRate;

    protected override void OnPhysicsStep()
    {
        var body = GetComponent<Body>()!;
        body.UseGravity = false;
        body.Velocity = Transform.Forward * Speed;
        body.AngularVelocity = new Vector3(0f, TurnRate * MathF.PI / 180f, 0f);
        if (GetComponent<Rampline.Game.Driving.Car.Dravik_CarControllerV3>() is { } car)
            car.speed = Speed * 3.6f;
    }
}
