using Rampline.Content.Cars;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Sounds;
using Rampline.Content.Sounds.Hazards;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Car;
using Rampline.Game.Modes.Pursuit;

namespace Rampline.Content.Scenes.Pursuit;

/// <summary>
/// The pursuit's police car: the catalogue's police car with a driver that chases the player, its ramming, the
/// computer cars' air handling, its light bar and a wailing siren.
/// </summary>
public static class PoliceCars
{
    private static readonly Lazy<Template> Car = new(() => new Template("Police", Fill));

    public static Template Template => Car.Value;

    private static void Fill(SceneObject root)
    {
        CarAssets.Register();
        // The driver and the ramming first, so the car wakes as a police car.
        root.AddComponent<Dravik_AICarController>()._AIType = AIType.ChaseTarget;
        root.AddComponent<AI_CollisionForceCtrl>();
        RaceCars.Fill(root, CarCatalogue.Police);
        var controller = root.GetComponent<Dravik_CarControllerV3>()!;
        CarClips.Engine(controller);
        controller.rigid.Drag = Cars.Computer.ComputerCars.PlayerRollingDrag;
        root.AddComponent<AI_aırCtrl>();
        var siren = new AudioSource
        {
            Clip = HazardSounds.Siren,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0.45f,
            SpatialBlend = 1f,
            MaxDistance = 160f,
        };
        new SceneObject("SirenSound", root.Transform).AddComponent(siren);
        Cars.Computer.MinimapIcon.Build(root);
    }
}
