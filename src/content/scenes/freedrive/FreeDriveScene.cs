using Rampline.Content.Maps.FreeDrive;
using Rampline.Content.Scenery.Trackside;
using Rampline.Content.Scenes.Race;
using Rampline.Content.Screens.Modes.FreeDrive;
using Rampline.Content.Screens.Race.Minimap;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Scenes.FreeDrive;

/// <summary>
/// Free driving, scene 7: the stunt park and town with their 50 gems, the player's car (two in split screen), the
/// gem counter, the minimap and the in-race interface, which pays every 180 s and lets the drive go on.
/// </summary>
public static class FreeDriveScene
{
    public const int Number = 7;
    public const string Name = "FreeDrive";

    public static void Build(Scene scene)
    {
        _ = scene;
        RaceSceneKit.HandOver(0, split: PrefKeys.Multi.Value == 1);
        PrefKeys.Free.Value = 1;
        PrefKeys.Derby.Value = 0;
        PrefKeys.HotPursuit.Value = 0;
        PrefKeys.Policeman.Value = 0;
        RaceSceneKit.Begin();
        StuntPark.Build();
        RaceSceneKit.Cars(StuntPark.Start, StuntPark.Start2);
        // The gems' screen flash and the start's chime.
        CoinScene.Ensure();
        // The free-mode interface: shown only while the mode is free driving.
        GemCounter.Build().AddComponent<freeModUiCtrl>();
        FreeDriveClock.Build().AddComponent<freeModUiCtrl>();
        new SceneObject("GameController").AddComponent<GameController>();
        MinimapRig.Build();
        // The in-race interface after the cars: its creation stops the race that the bootstrap set running.
        RaceSceneKit.Interface();
    }
}
