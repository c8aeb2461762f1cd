using Rampline.Engine.Animation;
using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Game.Track.Hazards;

/// <summary>
/// An animated trap (saw, spikes, hand hammer, hammer or pendulum, by its flags) that knocks away any car touching
/// it and plays its sound at the animation's striking moment.
/// </summary>
public sealed class trapForce : Component
{
    /// <summary>Impulse per metre between the car's centre and the trap's, in newton-seconds.</summary>
    public float forceValue = 4000f;

    public bool isSaw;

    /// <summary>The saw's spin, in degrees per second about its own x axis.</summary>
    public float sawRotateValue = 2000f;

    /// <summary>Spikes stabbing up from the road (an animator's loop).</summary>
    public bool isNeddle;

    public bool isHandHammer;
    public bool isHammer;

    /// <summary>The hammer's holder, which plays the swing as a legacy animation.</summary>
    public Transform? hammerParent;

    public LegacyAnimation? hammerAnim;

    /// <summary>Where the hammer's swing is, from 0 to 1.</summary>
    public float hammerAnimCurretTime;

    public Animator? animato;
    public LegacyAnimation? animation;

    private AudioSource? au;

    protected override void OnCreate()
    {
        animato = GetComponent<Animator>();
        animation = GetComponentInParent<LegacyAnimation>();
        au = GetComponent<AudioSource>();
    }

    protected override void OnStart()
    {
        if (isHammer && hammerParent is not null)
            hammerAnim = hammerParent.Object.GetComponent<LegacyAnimation>();
        forceValue = 4000f;
    }

    protected override void OnPhysicsStep()
    {
        if (isSaw)
            Transform.Rotate(new System.Numerics.Vector3(sawRotateValue * Clock.DeltaTime, 0f, 0f));
        else if (isNeddle || isHandHammer)
        {
            if (animato is not null && Frac(animato.GetCurrentState().NormalizedTime) >= 0.9f)
                PlayOnce();
        }
        else if (isHammer)
        {
            if (hammerAnim is not { States.Count: > 0 } anim)
                return;
            hammerAnimCurretTime = Frac(anim.States[^1].NormalizedTime);
            if (hammerAnimCurretTime is >= 0.5f and <= 0.7f)
                PlayOnce();
        }
        else if (Transform.EulerAngles.Z <= 8f)
            au?.Play();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (CarPush.CarOf(contact.Other) is { } car)
            CarPush.Away(car, Transform.Position, forceValue);
    }

    private void PlayOnce()
    {
        if (au is { IsPlaying: false })
            au.Play();
    }

    private static float Frac(float t) => t % 1f;
}
