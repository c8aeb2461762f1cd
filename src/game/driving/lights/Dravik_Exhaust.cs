using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Lights;

/// <summary>
/// An exhaust tip: smoke while the engine runs below 50 km/h, heavier on the throttle; a flame with its light on a
/// backfire as the throttle lifts near the top of the revs, and whenever nitro burns.
/// </summary>
public sealed class Dravik_Exhaust : Component
{
    /// <summary>Km/h from which the smoke stops.</summary>
    public const float SmokeSpeedLimit = 50f;

    public Color flameColor = new(1f, 0f, 0f);
    public float minEmission = 5f;
    public float maxEmission = 50f;
    public float minSize = 2.5f;
    public float maxSize = 5f;
    public float minSpeed = 0.5f;
    public float maxSpeed = 5f;
    public bool previewFlames;
    public float flameTime;
    public Dravik_CarControllerV3? carController;
    public ParticleSystem? smoke;
    public ParticleSystem? flame;
    public Light? flameLight;
    public CarAudioSource? flameSource;

    protected override void OnCreate()
    {
        if (Runtime.ActiveScene?.Number == 0)
            Destroy(this);
        else if (Dravik_Settings.Instance.dontUseAnyParticleEffects)
            SceneObject.Destroy(Object);
    }

    protected override void OnStart()
    {
        carController = GetComponentInParent<Dravik_CarControllerV3>();
        smoke ??= GetComponent<ParticleSystem>();
        flameLight ??= flame?.Object.GetComponentInChildren<Light>(true);
        var clips = Dravik_Settings.Instance.exhaustFlameClips;
        if (clips.Length > 0)
            flameSource = Dravik_CreateAudioSource.NewAudioSource(
                Object,
                "Exhaust Flame AudioSource",
                10f,
                25f,
                0f,
                clips[0],
                false,
                false,
                false
            );
    }

    protected override void OnFrame()
    {
        if (carController is not { } car || smoke is null)
            return;
        var gas = car._gasInput;
        if (car.engineRunning && car.speed < SmokeSpeedLimit)
        {
            var hard = gas > 0.35f;
            Emit(smoke, hard ? maxEmission : minEmission);
            smoke.StartSpeed = hard ? maxSpeed : minSpeed;
            smoke.StartSize = hard ? maxSize : minSize;
        }
        else
            smoke.EmissionRate = 0f;
        Flame(car, gas);
    }

    private void Flame(Dravik_CarControllerV3 car, float gas)
    {
        if (flame is null)
            return;
        if (gas >= 0.25f)
            flameTime = 0f;
        var nitro = car._boostInput >= 1.5f;
        var backfire =
            car.useExhaustFlame
            && car.engineRPM >= 5000f
            && car.engineRPM <= 5500f
            && gas <= 0.25f
            && flameTime <= 0.5f;
        if (car.engineRunning && (backfire || nitro || previewFlames))
        {
            flameTime += Clock.DeltaTime;
            Emit(flame, flame.EmissionRate > 0f ? flame.EmissionRate : 60f);
            if (!nitro)
                flame.StartColor = flameColor;
            if (flameLight is { } light)
            {
                light.Intensity = (flameSource?.pitch ?? 1f) * 3f * Chance.Looks.Range(0.25f, 1f);
                light.Color = flame.StartColor;
            }
            if (
                flameSource is { isPlaying: false } source
                && Dravik_Settings.Instance.exhaustFlameClips is { Length: > 0 } clips
            )
            {
                source.clip = clips[Chance.Looks.Range(0, clips.Length)];
                source.Play();
            }
            return;
        }
        flame.Stop();
        if (flameLight is { } off)
            off.Intensity = 0f;
        if (flameSource is { isPlaying: true } playing)
            playing.Stop();
    }

    private static void Emit(ParticleSystem p, float rate)
    {
        p.EmissionRate = rate;
        if (!p.IsPlaying)
            p.Play();
    }
}
