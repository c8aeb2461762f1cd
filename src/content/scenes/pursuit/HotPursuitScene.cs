using System.Numerics;
using Rampline.Content.Cars.Computer;
using Rampline.Content.Maps.Pursuit;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenes.Race;
using Rampline.Content.Screens.Modes.Pursuit;
using Rampline.Content.Screens.Race.Minimap;
using Rampline.Content.Screens.Race.Start;
using Rampline.Engine.Navigation;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Pursuit;
using Rampline.Game.Modes.Start;
using Rampline.Game.Track.Hazards;

namespace Rampline.Content.Scenes.Pursuit;

/// <summary>
/// Scene 8, the hot pursuit: the town of city blocks, the player's car on its west street, the police waiting at
/// the far corners, health pickups at the crossings, air strikes, the minimap and the pursuit's canvas over the
/// in-race interface.
/// </summary>
public static class HotPursuitScene
{
    public const int Number = 8;
    public const string Name = "HotPursuit";

    public static void Build(Scene scene)
    {
        Flags();
        RaceSceneKit.Begin();
        var world = new SceneObject("World");
        var map = CityBlocks.Build(world.Transform);
        RaceSceneKit.Cars(map.Start, map.Start2);
        DamageLooks();
        Navigation();
        var ctrl = PursuitScreen.Build();
        RaceSceneKit.ControlsOnStart(ctrl.Transform.Find("infoPanel/Panel/START")?.Object);
        ctrl.policeCar = PoliceCars.Template;
        ctrl.HealtItem = PickupKit.Health;
        var spawns = new SceneObject("PoliceSpawns");
        foreach (var at in map.PoliceSpawns)
        {
            var point = new SceneObject("Spawn", spawns.Transform);
            point.Transform.Position = at;
            ctrl.spawnPoint.Add(point.Transform);
        }
        var items = new SceneObject("spawnPointsForItem");
        foreach (var at in map.PickupPlaces)
            new SceneObject("Place", items.Transform).Transform.Position = at;
        ctrl.spawnPointsForItem = items.Transform;
        ctrl.hpItemCollectAudioSource = PickupSound(ctrl.Object);
        ctrl.Area = Area(map.AreaAt);
        AirStrikes.Build(world.Transform);
        // Zoomed to the size of the place: the whole of it shows round the car.
        var minimap = MinimapRig.Build();
        (minimap.minSize, minimap.maxSize) = (50, 110);
        TwoPlayerPanel.Build().Build();
        new SceneObject("GameController").AddComponent<GameController>();
        // The in-race interface last: its creation stops the race that the bootstrap set running.
        RaceSceneKit.Interface();
    }

    /// <summary>The mode's flags, so that the scene plays as the menu would have launched it.</summary>
    private static void Flags()
    {
        PrefKeys.Mode.Value = 0;
        PrefKeys.Free.Value = 0;
        PrefKeys.HotPursuit.Value = 1;
        PrefKeys.Derby.Value = 0;
        PrefKeys.Policeman.Value = 0;
    }

    /// <summary>Smoke and fire over every waiting car's bonnet; the one the race keeps shows its damage with them.</summary>
    internal static void DamageLooks()
    {
        foreach (var group in new[] { "cars1p", "cars2p" })
            if (SceneObject.Find(group) is { } cars)
                foreach (var car in cars.Transform.Children)
                    CarEffects.Build(car.Object, 1.4f, 1.1f);
    }

    /// <summary>The drivers' surface: the streets, with the blocks cut out.</summary>
    internal static void Navigation() =>
        new SceneObject("NavigationSurface").AddComponent<NavSurfaceBaker>().Settings = new NavBakeSettings
        {
            SurfaceLayers = 1 << GameLayers.Road,
            ObstacleLayers = 1 << GameLayers.Default,
        };

    private static Engine.Audio.AudioSource PickupSound(SceneObject canvas)
    {
        var source = new Engine.Audio.AudioSource { Clip = Sounds.GameSounds.RewardSuccess, Volume = 0.8f };
        new SceneObject("HealthSound", canvas.Transform).AddComponent(source);
        return source;
    }

    /// <summary>The pursuit area: a glowing ring on a crossing, with its trigger.</summary>
    private static SceneObject Area(Vector3 at)
    {
        var area = new SceneObject("Area");
        area.Transform.Position = at;
        var ring = new Engine.Graphics.MeshBuilder { Color = Engine.Maths.Color.Hex("#FF6B1A") };
        ring.Cylinder(new Vector3(0f, 0f, 0f), 6f, 6f, 0.04f, 32);
        area.With<Engine.Graphics.MeshRenderer>(r =>
        {
            r.Mesh = ring.ToMesh("area");
            r.Material = new Engine.Graphics.Material("area")
            {
                BaseColor = Engine.Maths.Color.Hex("#FF6B1A"),
                Emission = Engine.Maths.Color.Hex("#FF6B1A") * 0.4f,
            };
            r.CastShadows = false;
        });
        var trigger = new SceneObject("Trigger", area.Transform);
        trigger.With<BoxCollider>(b =>
            (b.IsTrigger, b.Size, b.Center) = (true, new Vector3(10f, 4f, 10f), new Vector3(0f, 2f, 0f))
        );
        trigger.AddComponent<PursuitAreaCtrl>();
        return area;
    }
}
