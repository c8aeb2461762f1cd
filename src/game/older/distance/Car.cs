using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Game.Older.Distance;

/// <summary>
/// The older two-player distance-race car: each player's distance from the start with its read-out and bar, a wall
/// knock sound, the road-contact drag, check-points, a reset out of bounds and its own finish that names the winner.
/// </summary>
public sealed partial class Car : Component
{
    /// <summary>The car started last.</summary>
    public static Car? Static;

    /// <summary>Check-points passed by all cars together.</summary>
    public static int checkPointCount;

    /// <summary>Seconds between two check-points that still count as two.</summary>
    public const float CheckPointGap = 1f;

    /// <summary>"1" or "2".</summary>
    public string carNumber = "";

    /// <summary>Front-left, front-right and the two rear wheels, in scene order, and their tyre models.</summary>
    public Wheel[] wheelColliders = [];
    public Transform[] tireMeshes = [];
    public Transform? centerOfMass;
    public ParticleSystem? fire;
    public Body? m_rigidBody;

    /// <summary>The axes read this step.</summary>
    public float steer,
        accelerate;

    /// <summary>Km/h.</summary>
    public float currentSpeed;

    public float torque = 1400f,
        brakeForce = 3000f,
        maxSpeed = 150f,
        maxRevSpeed = -25f;

    /// <summary>The brake key is held.</summary>
    public bool firen;

    /// <summary>The car has left the road.</summary>
    public bool isFly;

    public bool doOnce = true,
        onePlayLoseSound,
        isOver;

    /// <summary>The start, from which the distance is measured, and the race's length in metres.</summary>
    public Transform? firstPoint;

    public float totalDistance = 400f;

    public float distanceFl,
        distanceF2;
    public Text? dis1,
        dis2;
    public Image? load1,
        load2;

    /// <summary>When the last check-point counted, seconds since the scene loaded.</summary>
    public float lastTimeIncrease = -CheckPointGap;

    public List<SceneObject> players = [];
    public List<SceneObject> brakeSounds = [];

    /// <summary>The car's engine sound.</summary>
    public AudioSource? engine;

    private float loadedAt;

    protected override void OnCreate()
    {
        isOver = false;
        loadedAt = Clock.Time;
    }

    protected override void OnStart()
    {
        m_rigidBody ??= GetComponent<Body>();
        engine ??= GetComponent<AudioSource>();
        if (m_rigidBody is not null && centerOfMass is not null)
            m_rigidBody.CenterOfMass = centerOfMass.LocalPosition;
        Static = this;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Math.Min(wheelColliders.Length, tireMeshes.Length); i++)
        {
            wheelColliders[i].GetWorldPose(out var position, out var rotation);
            tireMeshes[i].SetPositionAndRotation(position, rotation);
        }
    }

    private void SetTorques(float motor, float brake)
    {
        foreach (var w in wheelColliders)
        {
            w.MotorTorque = motor;
            w.BrakeTorque = brake;
        }
    }

    private void SetSteer(float angle)
    {
        for (var i = 0; i < Math.Min(2, wheelColliders.Length); i++)
            wheelColliders[i].SteerAngle = angle;
    }

    private void Stop()
    {
        if (m_rigidBody is null)
            return;
        m_rigidBody.Velocity = Vector3.Zero;
        m_rigidBody.AngularVelocity = Vector3.Zero;
    }
}
