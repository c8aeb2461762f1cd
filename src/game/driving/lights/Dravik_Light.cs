using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Lights;

/// <summary>
/// One lamp of a car, following the car's state: beams, brakes, reverse gear and the blinking indicators. Its
/// intensity eases towards its target; an indicator clicks with the car's indicator sound.
/// </summary>
public sealed partial class Dravik_Light : Component
{
    public LightType lightType = LightType.HeadLight;
    public float inertia = 1f;
    public float flareBrightness = 1.5f;
    public float finalFlareBrightness;
    public bool parkLightFound;
    public bool highBeamLightFound;
    public IndicatorsOn indicatorsOn;
    public CarAudioSource? indicatorSound;

    private Dravik_CarControllerV3? car;
    private Light? lamp;

    protected override void OnStart()
    {
        car = GetComponentInParent<Dravik_CarControllerV3>();
        lamp = GetComponent<Light>();
        if (car is null)
            return;
        var local = car.Transform.InverseTransformPoint(Transform.Position);
        var q = Transform.LocalRotation;
        if (local.Z > 0f && MathF.Abs(q.Y) > 0.5f)
            Transform.LocalRotation = Quaternion.Identity;
        else if (local.Z < 0f && MathF.Abs(q.Y) < 0.5f)
            Transform.LocalRotation = Vectors.AngleAxis(180f, Vector3.UnitY);
        foreach (var other in car.Object.GetComponentsInChildren<Dravik_Light>())
        {
            parkLightFound |= other.lightType == LightType.ParkLight;
            highBeamLightFound |= other.lightType == LightType.HighBeamHeadLight;
        }
        if (lightType == LightType.Indicator)
            indicatorSound = IndicatorSound(car);
    }

    protected override void OnEnable()
    {
        if (GetComponent<Light>() is { } l)
            l.Intensity = 0f;
    }

    protected override void OnFrame()
    {
        if (car is null || lamp is null)
            return;
        var target = Target(car, lamp);
        lamp.Intensity = Mathx.Lerp(lamp.Intensity, target, Clock.DeltaTime * inertia * 20f);
    }

    private static CarAudioSource IndicatorSound(Dravik_CarControllerV3 car)
    {
        const string name = "Indicator Sound AudioSource";
        var found = car
            .Transform.Find(Dravik_CreateAudioSource.HolderName + "/" + name)
            ?.Object.GetComponent<CarAudioSource>();
        return found
            ?? Dravik_CreateAudioSource.NewAudioSource(
                car.Object,
                name,
                1,
                3,
                1,
                Dravik_Settings.Instance.indicatorClip,
                false,
                false,
                false
            );
    }
}
