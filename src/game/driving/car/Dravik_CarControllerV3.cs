using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Wheels;

namespace Rampline.Game.Driving.Car;

/// <summary>
/// The component on every car: owns the car's body and wheels and turns driver input into engine speed, gear,
/// clutch, wheel torque, brakes and steering; carries the car's collisions, damage and sounds. Its figures come
/// from the car's tuning record (see <see cref="Tuning.CarRig"/>); the defaults below stand where a car sets none.
/// </summary>
public sealed partial class Dravik_CarControllerV3 : Component
{
    public Body rigid = null!;

    /// <summary>Recomputed every step; while set the wheels skip their step.</summary>
    public bool isSleeping;

    /// <summary>Set by a driver that writes the inputs itself (the computer driver): no input is read.</summary>
    public bool externalController;

    public Transform? FrontLeftWheelTransform,
        FrontRightWheelTransform,
        RearLeftWheelTransform,
        RearRightWheelTransform;

    public Dravik_WheelCollider? FrontLeftWheelCollider,
        FrontRightWheelCollider,
        RearLeftWheelCollider,
        RearRightWheelCollider;

    /// <summary>Every wheel component under the car, gathered when it wakes.</summary>
    public Dravik_WheelCollider[] allWheelColliders = [];

    /// <summary>Further rear wheels (trucks), paired by index.</summary>
    public Transform[] ExtraRearWheelsTransform = [];

    public Dravik_WheelCollider[] ExtraRearWheelsCollider = [];
    public bool applyEngineTorqueToExtraRearWheelColliders = true;

    public Transform? SteeringWheel;
    public Quaternion orgSteeringWheelRot;
    public SteeringWheelRotateAround steeringWheelRotateAround = SteeringWheelRotateAround.XAxis;
    public float steeringWheelAngleMultiplier = 3f;

    public WheelType _wheelTypeChoise = WheelType.RWD;

    /// <summary>Percent of the engine torque sent to the rear in <see cref="WheelType.BIASED"/>.</summary>
    public float biasedWheelTorque = 100f;

    /// <summary>Centre-of-mass marker.</summary>
    public Transform? COM;

    public bool canControl = true;
    public bool engineRunning;
    public bool semiAutomaticGear;
    public bool canGoReverseNow;

    /// <summary>Torque factor of each gear over wheel speed in km/h.</summary>
    public Curve[] engineTorqueCurve = [];

    /// <summary>Upshift speeds in km/h, one fewer than the gears.</summary>
    public float[] targetSpeedForGear = [];

    /// <summary>Top speed of each gear in km/h.</summary>
    public float[] maxSpeedForGear = [];

    public float engineTorque = 2000f;
    public float brakeTorque = 2000f;
    public float minEngineRPM = 1000f;
    public float maxEngineRPM = 7000f;
    public float engineInertia = 1f;
    public bool useRevLimiter = true;
    public bool useExhaustFlame = true;
    public bool useClutchMarginAtFirstGear = true;

    /// <summary>Degrees: the current steer angle, derived every step from the base angle and the speed.</summary>
    public float steerAngle = 40f;

    public float highspeedsteerAngle = 15f;
    public float highspeedsteerAngleAtspeed = 100f;

    /// <summary>The base steer angle, at low speed.</summary>
    public float orgSteerAngle;

    public float downForce = 25f;

    /// <summary>Km/h.</summary>
    public float speed;

    public float maxspeed = 220f;

    /// <summary>The top speed the torque curves were last made for.</summary>
    public float orgMaxSpeed;

    public bool useFuelConsumption;
    public float fuelTankCapacity = 62f;
    public float fuelTank = 62f;
    public float fuelConsumptionRate = 0.1f;
    public bool useEngineHeat;
    public float engineHeat = 15f;
    public float engineCoolingWaterThreshold = 60f;
    public float engineHeatRate = 1f;
    public float engineCoolRate = 1f;

    /// <summary>0 is first gear.</summary>
    public int currentGear;

    public int totalGears = 6;
    public float gearShiftingDelay = 0.35f;

    /// <summary>Shift point as a share of top speed.</summary>
    public float gearShiftingThreshold = 0.85f;

    public float orgGearShiftingThreshold;
    public float clutchInertia = 0.25f;
    public bool changingGear;
    public bool NGear;

    /// <summary>1 forward, −1 reverse, 0 neutral.</summary>
    public int direction = 1;

    /// <summary>0..1: how long the throttle has been held.</summary>
    public float launched;

    public bool autoGenerateGearCurves = true;
    public bool autoGenerateTargetSpeedsForChangingGear = true;
    public float gasInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;

    /// <summary>0 engaged .. 1 disengaged.</summary>
    public float clutchInput;

    /// <summary>Nitro multiplier asked for.</summary>
    public float boostInput = 1f;

    /// <summary>The rev limiter's cut.</summary>
    public bool cutGas;

    public float idleInput;
    public float fuelInput;
    public bool permanentGas;
    public float rawEngineRPM;
    public float engineRPM;
    public SceneObject? chassis;
    public float chassisVerticalLean = 4f;
    public float chassisHorizontalLean = 4f;
    public float indicatorTimer;
    public bool driftingNow;
    public float driftAngle;
    public bool applyCounterSteering = true;
    public float counterSteeringFactor = 1f;

    /// <summary>1 for player 1, 2 for player 2.</summary>
    public int carNumber = 1;

    /// <summary>Two players in split screen.</summary>
    public bool multi;

    public bool isFreeRide;
    public bool thisCarısAi;

    /// <summary>The display car of the garage, and where it stands there.</summary>
    public bool isMainMenu;

    public Vector3 initialPosForMainMenu;
}
