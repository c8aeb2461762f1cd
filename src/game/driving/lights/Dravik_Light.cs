/*
 * Drives one lamp's brightness from the car it sits under. OnEnable darkens the light, OnStart
 * finds the car, turns the lamp to face outwards and records which lamp kinds the car has, and
 * OnFrame then eases the intensity towards what Target returns. The recorded flags decide in
 * Target whether a head or brake lamp also does the job of a kind the car lacks.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Lights;

/// <summary>
/// One lamp of a car: its light eases towards what the car's state asks of its kind: beams, brakes, reverse gear,
/// indicators. Head-light kinds also set their reach and spread.
/// </summary>
public sealed partial class Dravik_Light : Component
{
    /// <summary>What a lamp is for.</summary>
    public enum LightType
    {
        HeadLight,
        BrakeLight,
        ReverseLight,
        Indicator,
        ParkLight,
        HighBeamHeadLight,
        External,
    }

    public const string IndicatorSoundName = "Indicator Sound AudioSource";

    public LightType lightType;
    /// <summary>
    /// Scales the easing speed, so a larger value makes the lamp respond faster.
    /// </summary>
    public float inertia = 1f;
    public bool parkLightFound;
    public bool highBeamLightFound;
    public IndicatorsOn indicatorsOn;
    public CarAudioSource? indicatorSound;
    public Dravik_CarControllerV3? carController;
    public Light? _light;

    protected override void OnEnable()
    {
        _light ??= GetComponent<Light>();
        if (_light is not null)
            _light.Intensity = 0f;
    }

    protected override void OnStart()
    {
        carController = GetComponentInParent<Dravik_CarControllerV3>();
        _light = GetComponent<Light>();
        if (carController is not { } car)
            return;
        var local = car.Transform.InverseTransformPoint(Transform.Position);
        // For a pure yaw this is the sine of half the angle, so 0.5 marks 60°: a front lamp turned
        // further goes back to 0°, a rear lamp turned less is set to 180°.
        var y = MathF.Abs(Transform.LocalRotation.Y);
        if (local.Z > 0f && y > 0.5f)
            Transform.LocalRotation = Quaternion.Identity;
        else if (local.Z < 0f && y < 0.5f)
            Transform.LocalRotation = Vectors.Euler(0f, 180f, 0f);
        foreach (var other in car.Object.GetComponentsInChildren<Dravik_Light>(true))
        {
            parkLightFound |= other.lightType == LightType.ParkLight;
            highBeamLightFound |= other.lightType == LightType.HighBeamHeadLight;
        }
        if (lightType == LightType.Indicator)
            indicatorSound = IndicatorSound(car);
    }

    protected override void OnFrame()
    {
        if (carController is not { } car || _light is not { } light)
            return;
        var target = Target(car, light);
        // With a 0.02 s frame and inertia 1 the factor is 0.4, so a lamp going from 0 to 1 shows
        // 0.4, then 0.64.
        light.Intensity = Mathx.Lerp(light.Intensity, target, Clock.DeltaTime * inertia * 20f);
    }

    /// <summary>The car's indicator sound, made when missing.</summary>
    private static CarAudioSource IndicatorSound(Dravik_CarControllerV3 car)
    {
        // Looking by name first lets an indicator lamp reuse a source already on the car instead
        // of adding its own.
        var found = car.Transform.Find(Dravik_CreateAudioSource.HolderName + "/" + IndicatorSoundName);
        return found?.Object.GetComponent<CarAudioSource>()
            ?? Dravik_CreateAudioSource.NewAudioSource(
                car.Object,
                IndicatorSoundName,
                1f,
                3f,
                1f,
                Dravik_Settings.Instance.indicatorClip,
                false,
                false,
                false
            );
    }
}
