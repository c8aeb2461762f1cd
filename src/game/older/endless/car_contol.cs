using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Older.Endless;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>
/// The older button car of the endless road: four wheels driven by on-screen buttons, a distance score that puts the
/// car back ahead when it drives back too far, a speed read-out, brake lamps, skid marks and a brake sound.
/// </summary>
public sealed partial class car_contol : Component
#pragma warning restore CS8981
{
    /// <summary>Speed, km/h.</summary>
    public static float currentSpeed;

    /// <summary>The distance score.</summary>
    public static int skor;

    /// <summary>The car's rigid body.</summary>
    public static Body? rb;

    public Wheel? FL,
        FR,
        RL,
        RR;

    /// <summary>Engine torque, newton-metres, copied into <see cref="torque"/> every step.</summary>
    public int bhp = 900;

    public float torque;
    public int brakeTorque = 1500;

    /// <summary>Speed limits, km/h: driving pulls only between these.</summary>
    public int maxSpeed = 120,
        maxRevSpeed = -20;

    /// <summary>Steering per step, in multiples of 15 × the step.</summary>
    public float SteerAngle = 150f;

    /// <summary>The buttons held: right, left, forward, brake.</summary>
    public bool sag,
        sol,
        ileri,
        fren;

    /// <summary>The score ("skorText") and the speed ("hız") read-outs.</summary>
    public Text? skorTExt,
        hız;

    /// <summary>The start "baslangıc", from which the score is measured.</summary>
    public SceneObject? baslangıc;

    /// <summary>The respawn point "dogma", kept ten metres ahead of the car.</summary>
    public Transform? dogmayeri;

    /// <summary>The brake lamps on "sagFrenLam" and "solFrenLamb".</summary>
    public Light? sagFrenlamb,
        solFrenlamb;

    /// <summary>Skid marks shown while braking.</summary>
    public SceneObject? sagfrenizi,
        solfrenizi;

    /// <summary>Template of the brake sound, and the one playing.</summary>
    public Template? frenSes;

    public SceneObject? g;
    public bool sesOlusuturdu;

    /// <summary>The engine sound.</summary>
    public AudioSource? asda;

    /// <summary>The scene's number, the score's multiplier.</summary>
    public int level;

    /// <summary>The best score so far.</summary>
    public int max;

    /// <summary>How far the score may fall below its best before the car is put back.</summary>
    public const int FallBack = 4;

    protected override void OnCreate()
    {
        sagFrenlamb ??= SceneObject.Find("sagFrenLam")?.GetComponent<Light>();
        solFrenlamb ??= SceneObject.Find("solFrenLamb")?.GetComponent<Light>();
        rb = GetComponent<Body>();
        if (rb is not null)
            rb.Constraints |= BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;
        skor = 0;
        currentSpeed = 0f;
    }

    protected override void OnStart()
    {
        level = Runtime.ActiveScene?.Number ?? 0;
        sagfrenizi?.SetActive(false);
        solfrenizi?.SetActive(false);
        Clock.TimeScale = 1f;
        PrefKeys.Yandi.Value = 0;
        baslangıc ??= SceneObject.Find("baslangıc");
        dogmayeri ??= SceneObject.Find("dogma")?.Transform;
        skorTExt ??= SceneObject.Find("skorText")?.GetComponent<Text>();
        hız ??= SceneObject.Find("hız")?.GetComponent<Text>();
    }

    public void sagbas() => sag = true;

    public void sagcek() => sag = false;

    public void solbas() => sol = true;

    public void solcek() => sol = false;

    public void ileribas() => ileri = true;

    public void ilericek() => ileri = false;

    public void frenbas() => fren = true;

    public void frencek() => fren = false;
}
