using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;
using Rampline.Game.Driving.Tuning;
using Rampline.Game.Driving.Wheels;
using Rampline.Tests.Support;
using GameInput = Rampline.Engine.Input.Input;

namespace Rampline.Tests.Game.Driving;

/// <summary>
/// A race under way with one car on welded mesh ground, driven through the keyboard like a player; the flags, the
/// shipped driving assets and the report hooks are fresh for each test.
/// </summary>
public abstract class DrivingTest : EngineTest
{
    protected Dravik_CarControllerV3 Car = null!;

    protected DrivingTest()
    {
        DrivingAssets.Register();
        Dravik_Settings.Forget();
        Dravik_GroundMaterials.Forget();
        RaceReports.Clear();
        gameManager.startGame = true;
        finishCtrl.isOver = false;
    }

    /// <summary>Metres per second along the car's heading.</summary>
    protected float Forward => Vector3.Dot(Car.rigid.Velocity, Car.Transform.Forward);

    protected float Kmh => Car.rigid.Velocity.Length() * 3.6f;

    protected Vector3 Position => Car.Transform.Position;

    /// <summary>Yaw in degrees, −180..180.</summary>
    protected float Heading => Mathx.WrapDegrees(Car.Transform.EulerAngles.Y);

    /// <summary>
    /// Starts a scene with ground (or whatever <paramref name="world"/> builds) and the first car on it; a race
    /// scene takes a number other than the splash's 0.
    /// </summary>
    protected void Start(
        Action? world = null,
        Vector3? at = null,
        Quaternion? facing = null,
        CarTuning? tuning = null,
        string parent = "cars1p",
        int scene = 0
    )
    {
        GameInput.Reset();
        RunScene(
            _ =>
            {
                if (world is null)
                    Ground(3000f, 50f);
                else
                    world();
                var holder = new SceneObject(parent);
                Car = CarRig.Build(
                    tuning ?? FirstCar.Tuning,
                    at ?? new Vector3(0f, 0.05f, -1400f),
                    facing ?? Quaternion.Identity,
                    holder.Transform
                );
            },
            number: scene
        );
    }

    /// <summary>A flat square of mesh road centred on the origin, cut into cells.</summary>
    protected static MeshCollider Ground(float size, float cell, Quaternion? tilt = null) =>
        Engine.Physics.Build.Ground(size, cell, tilt);

    protected static void Hold(params Key[] keys)
    {
        foreach (var k in keys)
            GameInput.State.KeyDown(k);
    }

    protected static void Release(params Key[] keys)
    {
        foreach (var k in keys)
            GameInput.State.KeyUp(k);
    }

    /// <summary>Runs frames until the condition holds or the time is up; returns the seconds it took.</summary>
    protected static float RunUntil(Func<bool> done, float limit, float frame = 1f / 60f)
    {
        var t = 0f;
        while (t < limit && !done())
        {
            Frame(frame);
            t += frame;
        }
        return t;
    }

    protected static IEnumerable<CarAudioSource> Sounds(Dravik_CarControllerV3 car) =>
        car.Object.GetComponentsInChildren<CarAudioSource>();
}
