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
/// Makes a car drivable from its tuning record: the body and hull, four sprung wheels where the record puts them,
/// the centre of mass and the car controller set to the record's figures. A bare rig has empty places for looks
/// under "Body" and the wheel model objects; a modelled car hands its own parts in.
/// </summary>
public static class CarRig
{
    /// <summary>The corners, in the order the controller names them.</summary>
    public static readonly string[] WheelNames = ["FL", "FR", "RL", "RR"];

    /// <summary>A bare rig at a pose, woken at once.</summary>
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
        var c = Fit(car, t, CarRigParts.Bare(car));
        car.SetActive(true);
        return c;
    }

    /// <summary>
    /// Fits out a car that is not yet awake: hull, body, wheels, centre of mass and controller. The wheel objects
    /// move to where the record puts them and the models start at their wheels' rest height.
    /// </summary>
    public static Dravik_CarControllerV3 Fit(SceneObject car, CarTuning t, CarRigParts parts)
    {
        var hull = car.AddComponent<BoxCollider>();
        hull.Size = t.HullSize;
        hull.Center = t.HullCenter;
        hull.Material = new PhysicsMaterial(t.Name + " hull", t.HullFriction);
        var body = car.AddComponent<Body>();
        body.Mass = t.Mass;
        body.InertiaTensor = t.Inertia;
        body.CenterOfMass = t.CenterOfMass;
        body.Interpolate = true;
        parts.CentreOfMass.LocalPosition = t.CenterOfMass;
        var wheels = new Dravik_WheelCollider[4];
        for (var i = 0; i < 4; i++)
        {
            var front = i < 2;
            var radius = front ? t.WheelRadius : t.RearRadius;
            var top = t.WheelTop + radius - t.WheelRadius;
            var x = i % 2 == 0 ? -t.HalfTrack : t.HalfTrack;
            var w = parts.Wheels[i];
            w.Transform.LocalPosition = new Vector3(x, top, front ? t.FrontAxle : t.RearAxle);
            var wheel = w.AddComponent<Wheel>();
            wheel.Radius = radius;
            wheel.SuspensionDistance = t.SuspensionDistance;
            wheel.Spring = t.Spring;
            wheel.Damper = t.Damper;
            wheels[i] = w.AddComponent<Dravik_WheelCollider>();
            var model = parts.WheelModels[i];
            model.Position = w.Transform.Position - w.Transform.Up * t.SuspensionDistance;
        }
        var c = new Dravik_CarControllerV3
        {
            rigid = body,
            COM = parts.CentreOfMass,
            chassis = parts.Chassis,
            FrontLeftWheelCollider = wheels[0],
            FrontRightWheelCollider = wheels[1],
            RearLeftWheelCollider = wheels[2],
            RearRightWheelCollider = wheels[3],
            FrontLeftWheelTransform = parts.WheelModels[0],
            FrontRightWheelTransform = parts.WheelModels[1],
            RearLeftWheelTransform = parts.WheelModels[2],
            RearRightWheelTransform = parts.WheelModels[3],
            _wheelTypeChoise = t.Drive,
            biasedWheelTorque = t.BiasedRearTorque,
            engineTorque = t.EngineTorque,
            brakeTorque = t.BrakeTorque,
            maxspeed = t.MaxSpeed,
            totalGears = t.Gears,
            steerAngle = t.SteerAngle,
            highspeedsteerAngle = t.HighSpeedSteerAngle,
            highspeedsteerAngleAtspeed = t.HighSpeedSteerAngleAtSpeed,
            tractionHelperStrength = t.TractionHelperStrength,
            antiRollFrontHorizontal = t.AntiRollFront,
            antiRollRearHorizontal = t.AntiRollRear,
            antiRollVertical = t.AntiRollVertical,
            audioType = t.Audio,
            maxHealt = t.MaxHealt,
            maxDamage = t.MaxDamage,
            useNOS = t.UseNOS,
            useTurbo = t.UseTurbo,
        };
        car.AddComponent(c);
        return c;
    }
}
