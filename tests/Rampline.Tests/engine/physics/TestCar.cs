/*
 * Builds a drivable car for physics tests and gives short ways to control and read it. Make
 * creates the car object with its hull and body, hangs four wheel objects under it and returns a
 * TestCar holding the body and the wheels. Drive then writes torque, brake and steering to those
 * wheels, while Position and ForwardSpeed read from the body. Drive relies on the wheel order that
 * Make sets up.
 */
using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Physics;

/// <summary>
/// The first car's figures: a 1200 kg box with inertia (2105, 2297, 530), centre of mass 0.45 m up, four 0.35 m
/// wheels on 0.25 m of travel with spring 36000 and damper 3600, and the semi-arcade tyre curves.
/// </summary>
internal sealed class TestCar
{
    public Body Body = null!;
    public Wheel[] Wheels = [];

    public Vector3 Position => Body.Transform.Position;

    /// <summary>Metres per second along the car's own forward axis.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Body.Transform.Forward);

    public static TestCar Make(Vector3 position, Quaternion? rotation = null, string name = "car")
    {
        var car = new SceneObject(name);
        car.Transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        var hull = car.AddComponent<BoxCollider>();
        hull.Size = new Vector3(1.8f, 0.8f, 4.2f);
        // With a height of 0.8 m the hull spans y 0.5 to 1.3, so its underside lies above the
        // wheel mounts at 0.4.
        hull.Center = new Vector3(0f, 0.9f, 0f);
        hull.Material = new PhysicsMaterial("hull", Friction: 0.05f);
        var body = car.AddComponent<Body>();
        body.Mass = 1200f;
        // Set by hand rather than taken from the hull: a uniform box of that size and mass would
        // have about (1828, 2088, 388).
        body.InertiaTensor = new Vector3(2105f, 2297f, 530f);
        body.CenterOfMass = new Vector3(0f, 0.45f, 0f);
        body.MaxAngularVelocity = 6f;
        body.AngularDrag = 0.05f;
        body.Interpolate = true;
        var wheels = new List<Wheel>();
        // The order matters: Drive steers the first two entries, which are the pair at z 1.3.
        foreach (
            var (label, x, z) in new[]
            {
                ("FL", -0.8f, 1.3f),
                ("FR", 0.8f, 1.3f),
                ("RL", -0.8f, -1.3f),
                ("RR", 0.8f, -1.3f),
            }
        )
        {
            var w = new SceneObject(label, car.Transform);
            w.Transform.LocalPosition = new Vector3(x, 0.4f, z);
            var wheel = w.AddComponent<Wheel>();
            wheel.Radius = 0.35f;
            wheel.Mass = 1200f / 20f;
            wheel.SuspensionDistance = 0.25f;
            wheel.Spring = 36000f;
            wheel.Damper = 3600f;
            wheel.ForceAppPointDistance = 0.35f;
            wheel.ForwardFriction = new FrictionCurve(0.2f, 2f, 2f, 2f);
            wheel.SidewaysFriction = new FrictionCurve(0.25f, 2f, 2f, 2f);
            wheels.Add(wheel);
        }
        return new TestCar { Body = body, Wheels = [.. wheels] };
    }

    /// <summary>
    /// Torque and brake go to all four wheels. Every call overwrites the three settings, so leaving
    /// out brake or steer sets it back to zero.
    /// </summary>
    public void Drive(float torque, float brake = 0f, float steer = 0f)
    {
        foreach (var w in Wheels)
        {
            w.MotorTorque = torque;
            w.BrakeTorque = brake;
        }
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = steer;
    }
}
