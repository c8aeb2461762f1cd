/*
 * Checks the route out of a race: two exits go to the loading scene, the third to an advert, and
 * the kind of advert alternates. The first test asks for the route alone, the second really leaves
 * six races. SceneHandOver keeps the count between calls, so the expected order holds only from a
 * fresh count and each exit moves it on. Time scale, audio pause and advert hooks are static and
 * are reset in Dispose.
 */
using Rampline.Content.Scenes;
using Rampline.Content.Scenes.Online;
using Rampline.Content.Scenes.Race;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;
using Rampline.Game.Menus.Loading;
using Rampline.Game.Modes.Race;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Loading;

/// <summary>Every third race left goes through a between-scenes advert, the advert screen and the house advert by turns.</summary>
public sealed class SceneHandOverTests : EngineTest
{
    private const int Race = 2,
        Menu = 1;

    public override void Dispose()
    {
        // The house advert stops the clock, so a test that ends in the middle of one would
        // otherwise leave it stopped.
        Clock.TimeScale = 1f;
        AudioListener.Pause = false;
        MidAdverts.Clear();
        base.Dispose();
    }

    [Fact]
    public void The_loading_scene_stands_between_most_races_and_the_adverts_take_turns_on_every_third()
    {
        // Each call moves the count on, and ToArray makes the nine calls once and in order. 20 is
        // the advert screen and 21 the house advert, so the ninth exit comes round to 20 again.
        var next = Enumerable.Range(0, 9).Select(_ => SceneHandOver.NextAfterRace()).ToArray();
        Assert.Equal([11, 11, 20, 11, 11, 21, 11, 11, 20], next);
    }

    [Fact]
    public void Leaving_the_third_race_shows_the_advert_and_the_sixth_the_house_advert_each_going_on_to_the_menu()
    {
        // Menu and loading are bare marker objects, so the loading scene stays put and the next
        // race can start from it. The two advert scenes are the real ones, since their way on to
        // the menu is under test.
        Runtime.Start(
            new SceneTable()
                .Add(Menu, "Menu", _ => new SceneObject("MenuMark"))
                .Add(SceneHandOver.LoadingScene, "Loading", _ => new SceneObject("LoadingMark"))
                .Add(MidAdvertScene.Number, MidAdvertScene.Name, MidAdvertScene.Build)
                .Add(HouseAdvertScene.Number, HouseAdvertScene.Name, HouseAdvertScene.Build)
                .Add(
                    Race,
                    "Race",
                    _ =>
                    {
                        RaceSceneKit.Begin();
                        RaceSceneKit.Interface();
                        new SceneObject("LevelFinish").AddComponent<finishCtrl>();
                    }
                )
        );
        Assert.Equal(SceneHandOver.LoadingScene, LeaveRace());
        Assert.Equal(SceneHandOver.LoadingScene, LeaveRace());

        Assert.Equal(SceneHandOver.AdvertScene, LeaveRace());
        Frame();
        // A missing card gives null here, which fails the assertion just as a card that is not
        // playing does.
        Assert.True(Rampline.Game.Adverts.AdvertCard.Current?.IsPlaying);
        Run(AdvertCardSeconds);
        Assert.Equal(Menu, Runtime.ActiveScene!.Number);

        Assert.Equal(SceneHandOver.LoadingScene, LeaveRace());
        Assert.Equal(SceneHandOver.LoadingScene, LeaveRace());
        Assert.Equal(SceneHandOver.HouseAdvertScene, LeaveRace());
        Frame();
        Assert.Equal(0f, Clock.TimeScale);
        // Game time stands at zero, so the house advert must count these seconds on an unscaled
        // clock to end at all. It also has to set the time scale back to 1 for the menu.
        Run(25.5f);
        Assert.Equal(Menu, Runtime.ActiveScene!.Number);
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// Half a second beyond the card's own length leaves time for the change of scene.
    /// </summary>
    private const float AdvertCardSeconds = Rampline.Game.Adverts.AdvertCard.InterstitialSeconds + 0.5f;

    /// <summary>Starts the race, leaves it for the menu as its buttons do, and gives the scene it went to.</summary>
    private static int LeaveRace()
    {
        Runtime.LoadNow(Race.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Frame();
        // The menu is passed as the final target, but the scene reached a frame later is the stop
        // in between, and that is what gets returned.
        Zembo_IngameUiControl.Static!.openSubScreen(Menu);
        Frame();
        return Runtime.ActiveScene!.Number;
    }
}
