using Rampline.Content.Cars;
using Rampline.Content.Cars.Computer;
using Rampline.Content.Maps.Arena;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenes.Race;
using Rampline.Content.Screens.Modes.Arena;
using Rampline.Content.Screens.Race.Minimap;
using Rampline.Engine.Navigation;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Arena;
using Rampline.Game.Modes.Pickups;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Scenes.Arena;

/// <summary>
/// The derby arena, scene 9: the stadium bowl, the player's car on slot 7 of the grid, the arena's controller,
/// canvas and pickup spawner asleep behind the start panel, the minimap and the in-race interface.
/// </summary>
public static class ArenaScene
{
    public const int Number = 9;
    public const string Name = "Arena";

    /// <summary>Cars in the fight at the start, the player's included.</summary>
    public const int StartingCars = 8;

    public static void Build(Scene scene)
    {
        RaceSceneKit.HandOver(0, split: false);
        PrefKeys.Derby.Value = 1;
        PrefKeys.HotPursuit.Value = 0;
        PrefKeys.Policeman.Value = 0;
        PrefKeys.Free.Value = 0;
        RaceSceneKit.Begin();
        var bowl = ArenaBowl.Build();
        var player = bowl.Grid[arenaModeCtrl.PlayerSlot];
        RaceSceneKit.Cars(player, player);
        // Look-ups by name see only a live scene: the group is found among the roots being built.
        if (scene.Roots.FirstOrDefault(o => o.Name == "cars1p") is { } group)
            for (var k = 0; k < group.Transform.ChildCount; k++)
                ArenaCarParts.Build(group.Transform.GetChild(k).Object, CarCatalogue.Cars[k]);
        new SceneObject("NavigationSurface").AddComponent<NavSurfaceBaker>().Settings = new NavBakeSettings
        {
            SurfaceLayers = 1 << GameLayers.Road,
            ObstacleLayers = 0,
        };
        var controller = Controller(bowl);
        var canvas = ArenaScreen.Build(StartingCars);
        canvas.Object.SetActive(false);
        var ctrl = controller.GetComponent<arenaModeCtrl>()!;
        (ctrl.siralamaText, ctrl.healtImages) = ArenaScreen.StandingsRows;
        var items = Spawner(bowl);
        new SceneObject("GameController").AddComponent<GameController>();
        // Zoomed to the size of the place: the whole of it shows round the car.
        var minimap = MinimapRig.Build();
        (minimap.minSize, minimap.maxSize) = (60, 100);
        // The in-race interface after the cars: its creation stops the race that the bootstrap set running.
        RaceSceneKit.Interface();
        var info = ArenaInfoScreen.Build(controller, canvas.Object, items);
        RaceSceneKit.ControlsOnStart(info.Transform.Find("Panel/START")?.Object);
    }

    private static SceneObject Controller(ArenaBowl.Layout bowl)
    {
        var root = new SceneObject("arenaModeCtrl");
        var slots = new Transform[bowl.Grid.Length];
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = new SceneObject("Slot" + k, root.Transform);
            slot.Transform.SetPositionAndRotation(bowl.Grid[k].Position, bowl.Grid[k].Rotation);
            slots[k] = slot.Transform;
        }
        var look = new SceneObject("LookAtPos", root.Transform);
        look.Transform.Position = bowl.Centre;
        root.AddComponent(
            new arenaModeCtrl
            {
                aiCars = ComputerCars.All(),
                aiCarsRef = slots,
                carsCount = slots.Length,
                LookAtPos = look.Transform,
                names = ArenaNames.All,
                obstacleLayers = 1 << GameLayers.Road,
            }
        );
        root.SetActive(false);
        return root;
    }

    private static SceneObject Spawner(ArenaBowl.Layout bowl)
    {
        var root = new SceneObject("ItemSpawner");
        for (var k = 0; k < bowl.PickupPoints.Length; k++)
            new SceneObject("Point" + k, root.Transform).Transform.Position = bowl.PickupPoints[k];
        root.AddComponent(new ItemSpawnCtrl { items = PickupKit.All });
        root.SetActive(false);
        return root;
    }
}
