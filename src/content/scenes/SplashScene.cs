using Rampline.Content.Screens.Splash;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Kit;

namespace Rampline.Content.Scenes;

/// <summary>Scene 0: the studio's logo and its sting, then the menu; the game's other sounds are made meanwhile.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        SplashScreen.Build().Build().AddComponent<velquorCanvasCtrl>();
        // Sound is on unless the player has turned it off.
        if (!PrefKeys.Sound.Exists || PrefKeys.Sound.Value == 1)
            new SceneObject("LogoSting").With<AudioSource>(a =>
            {
                a.Clip = GameSounds.LogoSting;
                a.PlayOnEnable = true;
                a.Volume = 0.9f;
            });
        _ = Task.Run(GameSounds.Prepare);
    }
}
