/*
 * Takes the endless road from its title screen to the car pick and on to the drive. The order
 * matters: the car pick exists only after the title's button, and the scene manager only after
 * Play. The chosen index is static on carSelection, ownership and level are kept in preferences,
 * and the tests write those directly to reach a state without buying or playing up to it.
 */
using System.Numerics;
using Rampline.Content.Scenes.Workshop;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Older.CarPick;
using Rampline.Game.Older.Endless;

namespace Rampline.Tests.Content.Scenes.Workshop;

/// <summary>The endless road: the car pick, the button car's score and its reset, and the scene manager.</summary>
public sealed class EndlessRoadTests : GameSceneTest
{
    /// <summary>
    /// Searched for on each use, and null until the title's button has been pressed, so Open must
    /// come first.
    /// </summary>
    private static carSelection Pick => Runtime.FindFirst<carSelection>()!;

    /// <summary>Loads the scene, which opens on its title, and goes on to the car pick as its button does.</summary>
    private static void Open()
    {
        Load(EndlessRoadScene.Number);
        Frame();
        Assert.Null(Runtime.FindFirst<carSelection>());
        Runtime.FindFirst<Rampline.Game.Menus.Hub.MainMenuManager>()!.onePlayerBtn();
        Frame();
    }

    [Fact]
    public void The_car_pick_wraps_round_its_six_models_and_offers_to_buy_the_ones_not_owned()
    {
        Open();
        var pick = Pick;
        Assert.True(pick.playButton!.ActiveSelf);
        // Stepping back from index 0 wraps to 5, the last of six; stepping forward from 5 further
        // down returns to 0.
        pick.showPreviouscar();
        Assert.Equal(5, carSelection.carIndex);
        Assert.Equal("MODEL : Truck", pick.headingText!.Value);
        Assert.True(pick.carMeshObjs[5].ActiveSelf && !pick.carMeshObjs[0].ActiveSelf);
        Assert.True(pick.buyButton!.ActiveSelf && !pick.playButton.ActiveSelf);
        PrefKeys.OlderCarPurchased[5].Value = 1;
        // Ownership was written straight to the preferences, so the pick has to be refreshed
        // before its play and buy buttons change places.
        pick.showcarINFO();
        Assert.True(pick.playButton.ActiveSelf && !pick.buyButton.ActiveSelf);
        pick.showNextcar();
        Assert.Equal(0, carSelection.carIndex);
    }

    [Fact]
    public void The_score_grows_down_the_road_and_driving_back_puts_the_car_ahead_again()
    {
        Open();
        Pick.showNextcar();
        // Model 1 is marked as owned before Play, and the car that appears carries that index in
        // its name.
        PrefKeys.OlderCarPurchased[1].Value = 1;
        Pick.Play();
        Frame();
        var car = Runtime.FindFirst<car_contol>()!;
        Assert.Equal("OlderCar1", car.Name);
        car.ileribas();
        Run(2f);
        var early = car_contol.skor;
        Run(2f);
        Assert.True(car_contol.skor > early && early > 0, $"score {early} then {car_contol.skor}");
        Assert.Equal(car_contol.skor.ToString(System.Globalization.CultureInfo.InvariantCulture), car.skorTExt!.Value);
        Assert.EndsWith(" K/H", car.hız!.Value);
        // Both steering buttons: right wins.
        car.solbas();
        car.sagbas();
        Run(0.1f);
        Assert.True(car.FL!.SteerAngle > 0f);
        car.sagcek();
        car.solcek();
        // Pushed back down the road, the score falls below its best and the car goes back ahead.
        var best = car.max;
        var z = car.Transform.Position.Z;
        // Moved back 8 units, the car must within 0.1 s be less than 2 behind where it stood;
        // driving alone would hardly make that up.
        car.Transform.Position -= new Vector3(0f, 0f, 8f);
        Run(0.1f);
        Assert.True(car.Transform.Position.Z > z - 2f, $"the car stayed back at {car.Transform.Position.Z}");
        Assert.False(car.ileri);
        Assert.True(car.max >= best);
    }

    [Fact]
    public void Next_level_stops_after_the_fourth()
    {
        Open();
        var manager = Runtime.FindFirst<gameManger>();
        Assert.Null(manager);
        Pick.Play();
        Frame();
        manager = Runtime.FindFirst<gameManger>()!;
        // Level 4 is the last, so nextLevel has to leave the same scene loaded.
        PrefKeys.Level.Value = 4;
        manager.nextLevel();
        Frame();
        Assert.Equal(EndlessRoadScene.Number, Scene);
        manager.pause();
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(manager.pauseMenu!.ActiveSelf);
        // The address already has a query, so the added parameters join with an ampersand; in the
        // medium the space becomes %20 and its own ampersand %26, which keeps it one value.
        Assert.Equal(
            "https://example.com/games?x=1&utm_source=Html5Game&utm_medium=a%20b%26c",
            gameManger.MoreGamesAddress("https://example.com/games?x=1", "a b&c")
        );
    }
}
