using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Race;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>
/// The in-race interface "Canvas1": the information panel and countdown, the in-race display, the Racing
/// standings, free driving's reward, and the pause, finish and failed menus, with their sounds.
/// </summary>
public static class InterfaceScreen
{
    /// <summary>Over the dashboards and the touch controls.</summary>
    public const int SortOrder = 10;

    /// <param name="mode">The career mode being played, 0 for none.</param>
    /// <param name="touch">Touch controls show, with the gear lever.</param>
    public static UiNode Build(int mode, bool touch) =>
        Kit.Canvas(
                SortOrder,
                InfoPanelView.Build(mode),
                InfoPanelView.Countdown(),
                StandingsView.Build(),
                HudView.Build(touch),
                FreeRideRewardView.Build(),
                PauseMenuView.Build(),
                FinishMenuView.Build(mode),
                FailedMenuView.Build()
            )
            .Named("Canvas1")
            .With<Zembo_IngameUiControl>()
            .Then(Sounds);

    /// <summary>The countdown's two sounds, the click, and the doubled reward's stings.</summary>
    private static void Sounds(SceneObject canvas)
    {
        var ui = canvas.GetComponent<Zembo_IngameUiControl>()!;
        AudioSource Source(string name, AudioClip clip)
        {
            var source = new AudioSource { Clip = clip, Volume = 0.8f };
            new SceneObject(name, canvas.Transform).AddComponent(source);
            return source;
        }
        ui.geriSayimSource =
        [
            Source("CountdownTick", GameSounds.CountdownTick),
            Source("CountdownStart", GameSounds.CountdownStart),
        ];
        ui.clickSource = Source("Click", GameSounds.Click);
        ui.succesRewardedAdsSound = Source("RewardSuccess", GameSounds.RewardSuccess);
        ui.failRewardedAdsSound = Source("RewardFail", GameSounds.RewardFail);
        ui.Dravik_Canvas = SceneObject.Find("DravikCanvas");
    }
}
