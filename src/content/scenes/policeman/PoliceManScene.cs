using Rampline.Content.Cars.Computer;
using Rampline.Content.Maps.Policeman;
using Rampline.Content.Scenes.Pursuit;
using Rampline.Content.Scenes.Race;
using Rampline.Content.Screens.Modes.Policeman;
using Rampline.Content.Screens.Race.Minimap;
using Rampline.Content.Screens.Race.Start;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Policeman;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Scenes.Policeman;

/// <summary>
/// Scene 10, the police hunt: the district round its square, the player's car with its siren on slot 7 of the
/// grid, the criminals' waves on the other slots, the minimap and the hunt's canvas over the in-race interface.
/// </summary>
public static class PoliceManScene
{
    public const int Number = 10;
    public const string Name = "PoliceMan";

    public static void Build(Scene scene)
    {
        PrefKeys.Mode.Value = 0;
        PrefKeys.Free.Value = 0;
        PrefKeys.HotPursuit.Value = 0;
        PrefKeys.Derby.Value = 0;
        PrefKeys.Policeman.Value = 1;
        RaceSceneKit.Begin();
        var world = new SceneObject("World");
        var map = District.Build(world.Transform);
        var player = map.Slots[policeManModeCtrl.PlayerSlot];
        RaceSceneKit.Cars(player, player with { Position = player.Position + player.Right * 4f });
        HotPursuitScene.DamageLooks();
        HotPursuitScene.Navigation();
        var grid = new SceneObject("AICarsRef");
        var slots = new Transform[map.Slots.Count];
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = new SceneObject(
                "Slot" + k.ToString(System.Globalization.CultureInfo.InvariantCulture),
                grid.Transform
            );
            slot.Transform.SetPositionAndRotation(map.Slots[k].Position, map.Slots[k].Rotation);
            slots[k] = slot.Transform;
        }
        var look = new SceneObject("LookAtPos");
        look.Transform.Position = map.Middle;
        var spawner = new SceneObject("policeManModeCtrl").AddComponent<policeManModeCtrl>();
        spawner.aiCars = ComputerCars.All();
        spawner.aiCarsRef = slots;
        spawner.carsCount = slots.Length;
        spawner.LookAtPos = look.Transform;
        var hunt = PoliceManScreen.Build();
        RaceSceneKit.ControlsOnStart(hunt.Transform.Find("infoPanel/Panel/START")?.Object);
        // Zoomed to the size of the place: the whole of it shows round the car.
        var minimap = MinimapRig.Build();
        (minimap.minSize, minimap.maxSize) = (40, 80);
        TwoPlayerPanel.Build().Build();
        new SceneObject("GameController").AddComponent<GameController>();
        // The in-race interface last: its creation stops the race that the bootstrap set running.
        RaceSceneKit.Interface();
    }
}
