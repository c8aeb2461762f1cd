using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;

namespace Rampline.Content.Older;

/// <summary>
/// The older cars' shared build: a garage car's model on a plain rigid body with four sprung wheels, which the older
/// scripts drive through the wheels' torques themselves.
/// </summary>
public static class OlderCarKit
{
    /// <summary>What an older car's scripts are wired to: its wheels (front left, front right, rear left, rear right).</summary>
    public sealed record Parts(SceneObject Root, Body Body, Wheel[] Wheels, Transform[] Models, Transform CentreOfMass);

    /// <summary>
    /// Builds the car asleep at a pose; <paramref name="fit"/> adds the scripts before it wakes with its scene.
    /// </summary>
    public static Parts Build(
        CarRecord car,
        string name,
        Vector3 at,
        Quaternion facing,
        Transform? parent = null,
        Action<Parts>? fit = null
    )
    {
        var root = new SceneObject(name, parent) { Layer = GameLayers.Vehicle };
        root.SetActive(false);
        root.Transform.SetPositionAndRotation(at, facing);
        CarModel.Fill(root, car);
        var t = CarTunings.For(car);
        var hull = root.AddComponent<BoxCollider>();
        hull.Size = t.HullSize;
        hull.Center = t.HullCenter;
        hull.Material = new PhysicsMaterial(name + " hull", t.HullFriction);
        var body = root.AddComponent<Body>();
        body.Mass = t.Mass;
        body.InertiaTensor = t.Inertia;
        body.CenterOfMass = t.CenterOfMass;
        body.Interpolate = true;
        var com = CarParts.Find(root, CarParts.CentreOfMass)!.Transform;
        com.LocalPosition = t.CenterOfMass;
        var wheels = new Wheel[4];
        var models = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            var front = i < 2;
            var radius = front ? t.WheelRadius : t.RearRadius;
            var o = CarParts.Find(root, CarParts.WheelColliderNames[i])!;
            o.Transform.LocalPosition = new Vector3(
                i % 2 == 0 ? -t.HalfTrack : t.HalfTrack,
                t.WheelTop + radius - t.WheelRadius,
                front ? t.FrontAxle : t.RearAxle
            );
            var w = o.AddComponent<Wheel>();
            w.Radius = radius;
            w.SuspensionDistance = t.SuspensionDistance;
            w.Spring = t.Spring;
            w.Damper = t.Damper;
            wheels[i] = w;
            models[i] = CarParts.Find(root, CarParts.WheelModels[i])!.Transform;
        }
        var parts = new Parts(root, body, wheels, models, com);
        fit?.Invoke(parts);
        root.SetActive(true);
        return parts;
    }

    /// <summary>The first garage car of a family, for the older menus' fixed models.</summary>
    public static CarRecord Of(CarFamily family) =>
        CarCatalogue.Cars.FirstOrDefault(c => c.Family == family) ?? CarCatalogue.Cars[0];
}
