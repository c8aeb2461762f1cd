using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;

namespace Rampline.Tests.Game.Track.Hazards;

/// <summary>Stand-ins for what the hazards meet: a car body of 1200 kg carrying a (switched off) car controller.</summary>
internal static class HazardFixture
{
    public const float CarMass = 1200f;

    /// <summary>A floating car-sized body at <paramref name="at"/> (set it moving once the scene is loaded).</summary>
    public static Body Car(Vector3 at, string name = "Car", int colliders = 1)
    {
        var car = new SceneObject(name);
        car.Transform.Position = at;
        for (var k = 0; k < colliders; k++)
        {
            var part = car;
            if (k > 0)
            {
                part = new SceneObject("Part" + k, car.Transform);
                part.Transform.LocalPosition = new Vector3(0f, 0f, k * 0.5f);
            }
            part.AddComponent<BoxCollider>().Size = new Vector3(2f, 1.2f, 4f);
        }
        var body = car.AddComponent<Body>();
        (body.Mass, body.UseGravity) = (CarMass, false);
        car.AddComponent(new Dravik_CarControllerV3 { Enabled = false });
        return body;
    }
}
