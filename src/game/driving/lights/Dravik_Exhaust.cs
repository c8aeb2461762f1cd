/*
 * Drives an exhaust's smoke, flame, flame light and flame sound from the car's engine, throttle
 * and boost. OnStart either removes the exhaust or finds its parts, and OnFrame then chooses smoke
 * strength and whether the flame burns, passing that to Flame. The flameTime field links the two:
 * OnFrame clears it on the throttle, Flame adds to it while burning, and its limit ends a
 * backfire.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Lights;

/// <summary>
/// An exhaust: smoke while the engine runs slowly, heavier on the throttle, and a short backfire flame on lifting
/// off at high revs or all the while the boost burns.
/// </summary>
public sealed class Dravik_Exhaust : Component
{
    public Color flameColor = Color.Red;
    /// <summary>
    /// Each min and max pair holds two settings, light and hard throttle; nothing between them is
    /// used.
    /// </summary>
    public float minEmission = 5f;
    public float maxEmission = 50f;
    public float minSize = 2.5f;
    public float maxSize = 5f;
    public float minSpeed = 0.5f;
    public float maxSpeed = 5f;
    public float flareBrightness = 1f;
    /// <summary>
    /// Keeps the flame on whatever the throttle does, though only while the engine runs.
    /// </summary>
    public bool previewFlames;
    public float flameTime;
    public CarAudioSource? flameSource;

    /// <summary>The smoke and the flame; found on the tip and its first particle child when left unset.</summary>
    public ParticleSystem? smoke;

    public ParticleSystem? flame;

    private Dravik_CarControllerV3? car;
    private Light? flameLight;

    protected override void OnStart()
    {
        // In scene 0 only this component goes and the object stays, whereas turning particle
        // effects off in the settings removes the whole object.
        if (Runtime.ActiveScene?.Number == 0)
        {
            Destroy(this);
            return;
        }
        var settings = Dravik_Settings.Instance;
        if (settings.dontUseAnyParticleEffects)
        {
            SceneObject.Destroy(Object);
            return;
        }
        car = GetComponentInParent<Dravik_CarControllerV3>();
        smoke ??= GetComponent<ParticleSystem>();
        // The first child with a particle system wins, and a flame set beforehand is kept.
        foreach (var child in Transform.Children)
            flame ??= child.Object.GetComponent<ParticleSystem>();
        flameLight = flame?.GetComponentInChildren<Light>();
        if (settings.exhaustFlameClips.Length > 0)
            flameSource = Dravik_CreateAudioSource.NewAudioSource(
                Object,
                "Exhaust Flame AudioSource",
                10,
                25,
                0,
                settings.exhaustFlameClips[0],
                false,
                false,
                false
            );
    }

    protected override void OnFrame()
    {
        // Smoke is required: without it the flame is not driven either.
        if (car is null || smoke is null)
            return;
        if (!car.engineRunning)
        {
            Emit(smoke, false);
            Flame(false);
            return;
        }
        var slow = car.speed < 50f;
        Emit(smoke, slow);
        if (slow)
        {
            var hard = car._gasInput > 0.35f;
            smoke.EmissionRate = hard ? maxEmission : minEmission;
            smoke.StartSpeed = hard ? maxSpeed : minSpeed;
            smoke.StartSize = hard ? maxSize : minSize;
        }
        // Throttle rearms the backfire. After lifting off, flame time grows until it passes 0.5 s,
        // then the backfire stops until the throttle reaches 0.25 again, even if the revs stay
        // between 5000 and 5500.
        if (car._gasInput >= 0.25f)
            flameTime = 0f;
        var backfire =
            car.useExhaustFlame
            && car.engineRPM is >= 5000f and <= 5500f
            && car._gasInput <= 0.25f
            && flameTime <= 0.5f;
        Flame(backfire || car._boostInput >= 1.5f || previewFlames);
    }

    private void Flame(bool on)
    {
        if (flame is null)
            return;
        Emit(flame, on);
        if (!on)
        {
            if (flameLight is not null)
                flameLight.Intensity = 0f;
            if (flameSource is { isPlaying: true })
                flameSource.Stop();
            return;
        }
        // Counts for boost and preview flames too, so a long boost off the throttle also uses up
        // the backfire's time.
        flameTime += Clock.DeltaTime;
        if (car!._boostInput < 1.5f)
            flame.StartColor = flameColor;
        if (flameLight is not null)
        {
            // Drawn afresh each frame so the light flickers: at pitch 1 it lies between 0.75 and
            // 3. Without a sound source the pitch counts as 1.
            flameLight.Intensity = (flameSource?.pitch ?? 1f) * 3f * Chance.Looks.Range(0.25f, 1f);
            flameLight.Color = flame.StartColor;
        }
        var clips = Dravik_Settings.Instance.exhaustFlameClips;
        // A new clip is drawn only once the last has ended, so a long flame strings random clips
        // together instead of restarting one each frame.
        if (flameSource is { isPlaying: false } s && clips.Length > 0)
        {
            s.clip = clips[Chance.Looks.Range(0, clips.Length)];
            s.Play();
        }
    }

    /// <summary>
    /// Acts only when the state has to change, so it can be called every frame without restarting a
    /// running system.
    /// </summary>
    private static void Emit(ParticleSystem p, bool on)
    {
        if (on && !p.IsPlaying)
            p.Play();
        else if (!on && p.IsPlaying)
            p.Stop();
    }
}
