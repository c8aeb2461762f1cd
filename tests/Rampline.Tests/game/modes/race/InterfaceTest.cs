using Rampline.Content.Scenes;
using Rampline.Content.Scenes.Race;
using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Race;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Race;

/// <summary>
/// A race scene with the bootstrap and the real in-race interface but no map or cars, numbered as the scene under
/// test; the menu (1) and the loading scene (11) are empty stand-ins to leave for.
/// </summary>
public abstract class InterfaceTest : EngineTest
{
    protected static Zembo_IngameUiControl Ui => Zembo_IngameUiControl.Static!;

    /// <param name="services">With the run's services (achievements, adverts); without them every hook is unset.</param>
    protected static void StartRace(int scene, int mode, bool split = false, bool services = false)
    {
        PrefKeys.Mode.Value = mode;
        PrefKeys.Multi.Value = split ? 1 : 0;
        // No car starts here to clear the round's air time, so a race run before must not leave its own behind.
        Rampline.Game.Driving.Air.airControl.airTime = 0f;
        // Each start is a new run, which has left no race yet.
        Rampline.Game.Menus.Loading.SceneHandOver.Reset();
        var table = new SceneTable()
            .Add(1, "Menu", _ => { })
            .Add(11, "Loading", _ => { })
            .Add(
                scene,
                "Race",
                _ =>
                {
                    RaceSceneKit.Begin();
                    RaceSceneKit.Interface();
                    new SceneObject("LevelFinish").AddComponent<finishCtrl>();
                }
            );
        Runtime.Start(table);
        if (!services)
            Runtime.Keep(new SceneObject(RunServices.Name));
        Runtime.LoadNow(scene.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Frame();
    }

    /// <summary>The finish as the finish line asks for it, with the race's clock set to <paramref name="seconds"/>.</summary>
    protected static void FinishAfter(float seconds, string winner = "1")
    {
        Ui.levelDecayTime = seconds;
        // The figures of these races leave out air time: a car bouncing at its start would add a point or two.
        Rampline.Game.Driving.Air.airControl.airTime = 0f;
        finishCtrl.isOver = true;
        Ui.GameFinishMenuActive(winner);
    }

    protected static string TextOf(string name) =>
        SceneObject.Find(name)?.GetComponent<Text>()?.Value ?? throw new InvalidOperationException(name + " not shown");

    protected static bool Shown(string name) => SceneObject.Find(name) is not null;

    /// <summary>The doubled-reward button on show (the result's, not the hidden free-driving one).</summary>
    protected static Rampline.Engine.Ui.Widgets.Button ShownAdvertButton =>
        Ui.adsButtons.First(b => b!.Object.ActiveInHierarchy)!;

    protected static int Scene => Runtime.ActiveScene?.Number ?? -1;
}
