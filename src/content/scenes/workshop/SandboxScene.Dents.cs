using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Older;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Damage;

namespace Rampline.Content.Scenes.Workshop;

public static partial class SandboxScene
{
    /// <summary>Where the yellow ball hangs as the scene opens; it drops onto the parked car below it.</summary>
    public static readonly Vector3 BallStart = new(-4f, 6f, -8f);

    /// <summary>
    /// A parked hatchback under the ball, a loose body on the yard: what falls on it or runs into it dents its
    /// shell. The shell is a mesh of its own, so no other car of its make dents with it.
    /// </summary>
    private static void DentingCar(SceneObject toys)
    {
        var record = OlderCarKit.Of(CarFamily.Hatch);
        var car = CarModel.Build(record, toys.Transform);
        car.Name = "DentingCar";
        car.Transform.SetPositionAndRotation(BallStart with { Y = 0f }, Vectors.Euler(0f, 70f, 0f));
        // The ball comes down near the roof's edge, where the dent it leaves shows beside it.
        car.Transform.Position -= car.Transform.Right * 0.85f;
        var shell = car.Transform.Find(CarParts.Chassis + "/" + CarParts.Body)!.Object.GetComponent<MeshRenderer>()!;
        shell.Mesh = BodyMesh.Build(new BodyShape(record.Look), "denting body");
        car.With<BoxCollider>(b => (b.Size, b.Center) = (new Vector3(1.8f, 1.4f, 4f), new Vector3(0f, 0.7f, 0f)));
        car.With<Body>(b => b.Mass = 900f);
        car.With<damageSystem>(d => d.damage.deformMesh.meshes = [shell]);
    }
}
