using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Wheels;

namespace Rampline.Game.Driving.Tuning;

/// <summary>
/// Builds a drivable car from its tuning record: the body and hull, four sprung wheels with their models' places,
/// the centre-of-mass marker and the car controller set to the record's figures. Looks go under "Body" and the
/// wheel model objects; the rig gives them empty places.
/// </summary>
public static class CarRig
{
    /// <summary>The corners, in the order the controller names them.</summary>
    public static readonly string[] WheelNames = ["FL", "FR", "RL", "RR"];

    public static Dravik_CarControllerV3 Build(
        CarTuning t,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
    {
        var car = new SceneObject(t.Name, parent) { Layer = GameLayers.Vehicle };
        // Built asleep and woken whole, so the controller wakes before its wheels and steps before them.
        car.SetActive(false);
        car.Transform.SetPositionAndRotation(position, rotation);
        var hull = car.AddComponent<BoxCollider>();
        hull.Size = t.HullSize;
        hull.Center = t.HullCenter;
        hull.Material = new PhysicsMaterial(t.Name + " hull", t.HullFriction);
        var body = car.AddComponent<Body>();
        body.Mass = t.Mass;
        body.InertiaTensor = t.Inertia;
        body.CenterOfMass = t.CenterOfMass;
        body.Interpolate = true;
        new SceneObject("Body", car.Transform);
        var com = new SceneObject("COM", car.Transform);
        com.Transform.LocalPosition = t.CenterOfMass;
        var wheels = new Dravik_WheelCollider[4];
        var models = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            var front = i < 2;
            var x = i % 2 == 0 ? -t.HalfTrack : t.HalfTrack;
            var z = front ? t.FrontAxle : t.RearAxle;
            var w = new SceneObject(WheelNames[i] + " Wheel", car.Transform);
            w.Transform.LocalPosition = new Vector3(x, t.WheelTop, z);
            var wheel = w.AddComponent<Wheel>();
            wheel.Radius = t.WheelRadius;
            wheel.SuspensionDistance = t.SuspensionDistance;
            wheel.Spring = t.Spring;
            wheel.Damper = t.Damper;
            wheels[i] = w.AddComponent<Dravik_WheelCollider>();
            var model = new SceneObject(WheelNames[i] + " Model", car.Transform);
            model.Transform.LocalPosition = new Vector3(x, t.WheelTop - t.SuspensionDistance, z);
            models[i] = model.Transform;
        }
        var c = new Dravik_CarControllerV3
        {
            rigid = body,
            COM = com.Transform,
            FrontLeftWheelCollider = wheels[0],
            FrontRightWheelCollider = wheels[1],
            RearLeftWheelCollider = wheels[2],
            RearRightWheelCollider = wheels[3],
            FrontLeftWheelTransform = models[0],
            FrontRightWheelTransform = models[1],
            RearLeftWheelTransform = models[2],
            RearRightWheelTransform = models[3],
            _wheelTypeChoise = t.Drive,
            biasedWheelTorque = t.BiasedRearTorque,
            engineTorque = t.EngineTorque,
            brakeTorque = t.BrakeTorque,
            maxspeed = t.MaxSpeed,
            totalGears = t.Gears,
            steerAngle = t.SteerAngle,
            highspeedsteerAngle = t.HighSpeedSteerAngle,
            highspeedsteerAngleAtspeed = t.HighSpeedSteerAngleAtSpeed,
            antiRollFrontHorizontal = t.AntiRollFront,
            antiRollRearHorizontal = t.AntiRollRear,
            antiRollVertical = t.AntiRollVertical,
            audioType = t.Audio,
        };
        car.AddComponent(c);
        car.SetActive(true);
        return c;
    }
}
