using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air.Respawn;

namespace Rampline.Game.Older.VehicleBehaviour;

/// <summary>
/// The older arcade car: throttle and steer curves, a hand brake by reversing, drift, downforce and a boost reservoir
/// with its nitro gauge. It waits for the intro rig to let it go.
/// </summary>
public sealed partial class WheelVehicle : Component
{
    public bool isPlayer = true;

    /// <summary>Player 1's six axis names.</summary>
    public string throttleInput1p = "Throttle",
        brakeInput1p = "Brake",
        turnInput1p = "Horizontal",
        jumpInput1p = "Jump",
        driftInput1p = "Drift",
        boostInput1p = "Boost";

    /// <summary>Player 2's six axis names.</summary>
    public string throttleInput2p = "Throttle",
        brakeInput2p = "Brake",
        turnInput2p = "Horizontal",
        jumpInput2p = "Jump",
        driftInput2p = "Drift",
        boostInput2p = "Boost";

    /// <summary>The axis names in use.</summary>
    public string throttleInput = "",
        brakeInput = "",
        turnInput = "",
        jumpInput = "",
        driftInput = "",
        boostInput = "";

    public Curve turnInputCurve = Curve.Linear(-1f, -1f, 1f, 1f);
    public Wheel[] driveWheel = [],
        turnWheel = [];

    /// <summary>Kept with the car; the driving uses <see cref="torque"/>.</summary>
    public Curve motorTorque = new(new CurveKey(0f, 200f), new CurveKey(50f, 300f), new CurveKey(200f, 0f));

    public float diffGearing = 4f;

    /// <summary>Newton-metres; a wheel gets a third of it when the throttle is let go.</summary>
    public float brakeForce = 1500f;

    public bool allowDrift = true,
        allowBoost = true;
    public bool drift,
        handbrake,
        boosting;

    /// <summary>Forward speed, km/h, negative backwards.</summary>
    public float speed;

    public float maxBoost = 10f;

    /// <summary>Newtons of the boost's push.</summary>
    public float boostForce = 5000f;

    public ParticleSystem[] gasParticles = [];
    public ParticleSystem[] boostParticles = [];
    public AudioClip? boostClip;
    public AudioSource? boostSource;

    /// <summary>The boost's flares, lit while boosting.</summary>
    public Light[] nitroLensFlame = [];

    public AudioSource? engineSound,
        windSound;

    /// <summary>Drive limits, km/h, and the motor torque, newton-metres.</summary>
    public float maxSpeed = 160f,
        maxRevSpeed = -30f,
        torque = 900f;

    /// <summary>The full nitro gauge's shake: speed and metres.</summary>
    public float Shakespeed = 100f,
        Shakeamount = 1f;

    /// <summary>The older two-player value 2 of "multi".</summary>
    public bool multi;

    public Image? n_nitro;
    public SceneObject? n_load;
    public Vector3 _startPosition;
    public Vector3 spawnPosition;
    public Quaternion spawnRotation = Quaternion.Identity;
    public Transform? centerOfMass;
    public Wheel[] wheels = [];

    private Body? body;

    protected override void OnStart()
    {
        if (boostSource is not null && boostClip is not null)
            boostSource.Clip = boostClip;
        boost = maxBoost;
        multi = PrefKeys.Multi.Value == 2;
        var one = (GetComponent<reSpawn>()?.carNumber ?? 1) == 1;
        UseAxes(one);
        n_nitro = SceneObject.Find(one ? "n_loading1p" : "n_loading2p")?.GetComponent<Image>();
        n_load = SceneObject.Find(one ? "n_back" : "n_back1");
        _startPosition = n_load?.Transform.Position ?? Vector3.Zero;
        body = GetComponent<Body>();
        spawnPosition = Transform.Position;
        spawnRotation = Transform.Rotation;
        if (body is not null && centerOfMass is not null)
            body.CenterOfMass = centerOfMass.LocalPosition;
        wheels = [.. Object.GetComponentsInChildren<Wheel>(true)];
        foreach (var w in wheels)
            w.MotorTorque = 0.0001f;
    }

    private void UseAxes(bool playerOne)
    {
        throttleInput = playerOne ? throttleInput1p : throttleInput2p;
        brakeInput = playerOne ? brakeInput1p : brakeInput2p;
        turnInput = playerOne ? turnInput1p : turnInput2p;
        jumpInput = playerOne ? jumpInput1p : jumpInput2p;
        driftInput = playerOne ? driftInput1p : driftInput2p;
        boostInput = playerOne ? boostInput1p : boostInput2p;
    }

    /// <summary>Back to the start pose, standing still.</summary>
    public void ResetPos()
    {
        Transform.SetPositionAndRotation(spawnPosition, spawnRotation);
        if (body is null)
            return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
