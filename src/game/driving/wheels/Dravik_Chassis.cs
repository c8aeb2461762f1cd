using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Joints;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;

namespace Rampline.Game.Driving.Wheels;

/// <summary>
/// Leans the car's body model with its turning and pitching: on a sprung joint of its own (player cars, when the
/// settings give a joint template) or, with the joint off, by tilting it a little each step.
/// </summary>
public sealed class Dravik_Chassis : Component
{
    public Dravik_CarControllerV3 carController = null!;
    public Body rigid = null!;
    public float chassisVerticalLean;
    public float chassisHorizontalLean;
    public float horizontalLean;
    public float verticalLean;

    private bool jointed;

    protected override void OnStart()
    {
        carController = GetComponentInParent<Dravik_CarControllerV3>()!;
        rigid = carController.rigid;
        var settings = Dravik_Settings.Instance;
        if (carController.thisCarısAi)
        {
            Enabled = false;
            return;
        }
        if (!settings.dontUseChassisJoint && settings.chassisJoint is { } template)
            BuildJoint(template);
    }

    protected override void OnFrame()
    {
        chassisVerticalLean = carController.chassisVerticalLean;
        chassisHorizontalLean = carController.chassisHorizontalLean;
    }

    protected override void OnPhysicsStep()
    {
        if (jointed || !Dravik_Settings.Instance.dontUseChassisJoint)
            return;
        const float fdt = Clock.PhysicsStep;
        var w = rigid.AngularVelocity;
        var localW = rigid.Transform.InverseTransformDirection(w);
        verticalLean = Mathx.Clamp(Mathx.Lerp(verticalLean, w.X * chassisVerticalLean, fdt * 5f), -5f, 5f);
        horizontalLean = Mathx.Clamp(Mathx.Lerp(horizontalLean, localW.Y * chassisHorizontalLean, fdt * 5f), -5f, 5f);
        if (!float.IsFinite(verticalLean) || !float.IsFinite(horizontalLean))
            return;
        if (Mathx.Approximately(verticalLean, 0f) || Mathx.Approximately(horizontalLean, 0f))
            return;
        Transform.LocalRotation = Vectors.Euler(verticalLean, Transform.LocalRotation.Y, horizontalLean);
    }

    /// <summary>
    /// Copies the chassis' colliders onto the car (which keeps its shape), hangs the chassis on a copy of the
    /// joint template that is sprung to the car body, and takes the chassis' own colliders away.
    /// </summary>
    private void BuildJoint(SceneObject template)
    {
        var car = carController.Transform;
        var holder = new SceneObject("Colliders", car);
        foreach (var c in Object.GetComponentsInChildren<Collider>())
        {
            var copy = SceneObject.Instantiate(c.Object, holder.Transform);
            copy.Transform.SetPositionAndRotation(c.Transform.Position, c.Transform.Rotation);
            copy.Transform.LocalScale = c.Transform.LossyScale;
            foreach (var other in copy.Components.ToArray())
                if (other is not Collider)
                    Destroy(other);
        }
        var jointObject = SceneObject.Instantiate(template, car);
        jointObject.Transform.SetPositionAndRotation(car.Position, car.Rotation);
        var joint = jointObject.GetComponent<Joint>() ?? jointObject.AddComponent<Joint>();
        joint.ConnectedBody = rigid;
        Transform.SetParent(jointObject.Transform, true);
        foreach (var c in Object.GetComponentsInChildren<Collider>())
            Destroy(c);
        if (jointObject.GetComponent<Body>() is { } body)
            body.CenterOfMass = body.Transform.InverseTransformPoint(rigid.WorldCenterOfMass);
        jointed = true;
    }
}
