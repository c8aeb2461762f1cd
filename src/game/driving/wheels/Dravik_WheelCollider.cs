using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Wheels;

/// <summary>
/// One wheel of a car, beside the engine's wheel on the same object: turns the car's state into motor torque,
/// brake torque and steering, keeps the tyre's grip in line with the ground, places and spins the wheel model,
/// leaves skid marks and feeds the drift points.
/// </summary>
public sealed partial class Dravik_WheelCollider : Component
{
    public Dravik_CarControllerV3 carController = null!;
    public Body rigid = null!;
    public List<Dravik_WheelCollider> allWheelColliders = [];

    /// <summary>The wheel model; after the start, the pivot the model turns on.</summary>
    public Transform? wheelModel;

    /// <summary>Degrees of spin so far.</summary>
    public float wheelRotation;

    /// <summary>Degrees.</summary>
    public float camber;

    /// <summary>Rim speed: rpm × radius / 2.9 × the body's vertical scale.</summary>
    public float wheelRPMToSpeed;

    public Dravik_Skidmarks? skidmarks;
    public float startSlipValue = 1f;

    /// <summary>Running index of this wheel's last skid-mark section, −1 for none.</summary>
    public int lastSkidmark = -1;

    public float wheelSlipAmountForward;
    public float wheelSlipAmountSideways;
    public float totalSlip;
    public FrictionCurve forwardFrictionCurve = FrictionCurve.DefaultForward;
    public FrictionCurve sidewaysFrictionCurve = FrictionCurve.DefaultSideways;
    public CarAudioSource? audioSource;
    public CarClip? audioClip;

    /// <summary>Ground particle systems, one per ground material index.</summary>
    public List<ParticleSystem> allWheelParticles = [];

    public float tractionHelpedSidewaysStiffness = 1f;
    public float minForwardStiffness = 0.75f;
    public float maxForwardStiffness = 1f;
    public float minSidewaysStiffness = 0.75f;
    public float maxSidewaysStiffness = 1f;

    /// <summary>Smoothed suspension compression for placing the model.</summary>
    public float compression;

    public bool isAi;
    public bool isBackWheel;
    public bool isMainMenu;

    private Wheel? wheel;

    /// <summary>The engine's wheel on the same object.</summary>
    public Wheel? wheelCollider => wheel ??= GetComponent<Wheel>();

    /// <summary>Set by the car when it wakes.</summary>
    internal void GiveModel(Transform? model) => wheelModel = model;

    /// <summary>True when any wheel of the car slides beyond this wheel's start slip.</summary>
    public bool isSkidding()
    {
        foreach (var w in allWheelColliders)
            if (w.totalSlip > startSlipValue)
                return true;
        return false;
    }

    /// <summary>True above the car's top speed or with its engine off: no motor torque then.</summary>
    public bool OverTorque() => carController.speed > carController.maxspeed || !carController.engineRunning;

    /// <summary>How far the strut hangs out, 0 compressed .. 1 extended; 1 in the air.</summary>
    internal float Travel()
    {
        if (wheelCollider is not { } w || !w.GetGroundHit(out var hit))
            return 1f;
        var local = w.Transform.InverseTransformPoint(hit.Point);
        return (-local.Y - w.Radius) / w.SuspensionDistance;
    }

    private bool IsFront =>
        carController.FrontLeftWheelCollider == this || carController.FrontRightWheelCollider == this;

    private bool IsRear => carController.RearLeftWheelCollider == this || carController.RearRightWheelCollider == this;

    private bool IsExtraRear => Array.IndexOf(carController.ExtraRearWheelsCollider, this) >= 0;

    /// <summary>The body's vertical scale, by which rim speed and radius are read.</summary>
    private float VerticalScale => rigid.Transform.LossyScale.Y;
}
