using Rampline.Content.Cars.Model;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Lights;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Track.Props;
using LampKind = Rampline.Game.Driving.Lights.Dravik_Light.LightType;

namespace Rampline.Content.Cars.Driving;

/// <summary>
/// The driving game's components on a car model's parts: the paintable body, neon, siren and turbo markers, the
/// lamps' lights and the tail lamps' glow, each exhaust tip's smoke and flame, the wings' flames and the shot point.
/// </summary>
internal static class CarFittings
{
    /// <summary>How much brighter than its light the tail lamp lens glows.</summary>
    private const float TailGlow = 4f;

    public static void Fit(SceneObject car)
    {
        Part(car, CarParts.Body).AddComponent<bodyMatControl>();
        Part(car, CarParts.Neon).AddComponent<neonCtrl>();
        Part(car, CarParts.Turbo).AddComponent<turboCtrl>();
        var siren = Part(car, CarParts.Siren).AddComponent<sirenCtrl>();
        siren.siren1 = Part(car, CarParts.SirenRed);
        siren.siren2 = Part(car, CarParts.SirenBlue);
        Lamp(car, CarParts.HeadLightLeft, LampKind.HeadLight);
        Lamp(car, CarParts.HeadLightRight, LampKind.HeadLight);
        var brake = Lamp(car, CarParts.BrakeLightLeft, LampKind.BrakeLight);
        Lamp(car, CarParts.BrakeLightRight, LampKind.BrakeLight);
        Lamp(car, CarParts.ReverseLight, LampKind.ReverseLight);
        foreach (var name in CarParts.Indicators)
            Lamp(car, name, LampKind.Indicator);
        var tail = Part(car, CarParts.TailLamps).AddComponent<Dravik_LightEmission>();
        tail.sharedLight = brake.GetComponent<Light>();
        tail.lightRenderer = tail.GetComponent<MeshRenderer>();
        tail.multiplier = TailGlow;
        foreach (var tip in Part(car, CarParts.Exhausts).Transform.Children)
            Exhaust(tip.Object);
        Part(car, CarParts.LeftWingFire).AddComponent<fireWingControl>();
        Part(car, CarParts.RightWingFire).AddComponent<fireWingControl>();
        // What meteors and air strikes aim at: the middle of the car, a little above the road.
        var shotPoint = new SceneObject("ShotPoint", car.Transform);
        shotPoint.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0.6f, 0f);
        shotPoint.AddComponent<shotPointCtrl>();
    }

    private static SceneObject Lamp(SceneObject car, string name, LampKind kind)
    {
        var lamp = Part(car, name);
        lamp.AddComponent<Dravik_Light>().lightType = kind;
        return lamp;
    }

    /// <summary>Smoke sized for the tip, puffing harder on the throttle, with the tip's flame beside it.</summary>
    private static void Exhaust(SceneObject tip)
    {
        var smoke = CarParts.Find(tip, CarParts.Smoke)!;
        var exhaust = smoke.AddComponent<Dravik_Exhaust>();
        exhaust.smoke = smoke.GetComponent<ParticleSystem>();
        exhaust.flame = CarParts.Find(tip, CarParts.Flame)?.GetComponent<ParticleSystem>();
        exhaust.minEmission = 5f;
        exhaust.maxEmission = 30f;
        exhaust.minSize = 0.15f;
        exhaust.maxSize = 0.3f;
        exhaust.minSpeed = 0.5f;
        exhaust.maxSpeed = 1.5f;
    }

    private static SceneObject Part(SceneObject car, string name) =>
        CarParts.Find(car, name) ?? throw new InvalidOperationException($"The car model has no \"{name}\".");
}
