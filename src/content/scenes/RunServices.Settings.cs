using Rampline.Content.Scenes.Loading;
using Rampline.Content.Scenes.Menu;
using Rampline.Content.Screens.Menu.Hub;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Profile;
using Rampline.Game.Menus.Settings;

namespace Rampline.Content.Scenes;

public static partial class RunServices
{
    /// <summary>
    /// The settings panel and its canvas, the music and interface sound player, and the avatar pictures, which
    /// the menu, the race results and the leaderboard all show.
    /// </summary>
    static partial void Settings(SceneObject root)
    {
        var options = new SceneObject("OptionsSystem", root.Transform).AddComponent<OptionsSystem>();
        var canvas = SettingsScreen.Build().Build(options.Object.Transform);
        SettingsScreen.Hand(canvas, options);
        Sound(root);
        new SceneObject("AvatarCtrl", root.Transform).AddComponent(
            new AvatarCtrl { avatarSprites = AvatarPortraits.All() }
        );
    }

    private static void Sound(SceneObject root)
    {
        var o = new SceneObject("SoundController", root.Transform);
        var music = new AudioSource { Loop = true, SpatialBlend = 0f };
        o.AddComponent(music);
        var effects = new SceneObject("Effects", o.Transform);
        var (click, other) = (new AudioSource(), new AudioSource());
        effects.AddComponent(click);
        effects.AddComponent(other);
        o.AddComponent(
            new SoundController
            {
                bgSound = music,
                audioSources = [click, other],
                ClickSound = GameSounds.Click,
                // A race car plays clip 2 as it starts.
                Clips = [GameSounds.Confirm, GameSounds.Error, GameSounds.EngineStart],
                clipForScene = SceneMusic,
            }
        );
    }

    /// <summary>
    /// The menu's music in the menu and on the loading screen on the way, the race music in every race; null until
    /// it is made, and always in the side game's scenes, which play their own.
    /// </summary>
    private static AudioClip? SceneMusic(int scene) =>
        scene is >= Sidegame.SideScene.First and <= Sidegame.SideScene.Last
            ? null
            : GameSounds.MusicIfMade(menu: scene is MenuScene.Number or LoadingScene.Number);
}
