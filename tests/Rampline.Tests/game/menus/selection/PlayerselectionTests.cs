/*
 * Tests the car selection by calling its methods and pressing keys on the bare scene from
 * SelectionFixture, then reading its public fields and the preferences. Start builds the scene and
 * runs one frame, so preferences that matter at start-up must be set before it. It may be called
 * twice in one test to play a restart on the same save. Show brings a given car on screen, and
 * ownership, price and launch tests go through it or through the next and previous buttons.
 * PlayerIndex is static and shared by them all.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Selection;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Selection;

/// <summary>Owning, buying, showing and launching cars on the car selection.</summary>
public sealed class PlayerselectionTests : EngineTest
{
    private static Playerselection Start()
    {
        // Filled in by the scene's build function, which runs during LoadNow, so it is set by the
        // time it is returned.
        Playerselection? s = null;
        // The menu, and the loading scene a launch goes through.
        Runtime.Start(new SceneTable().Add(1, "Menu", _ => s = SelectionFixture.Build()).Add(11, "Loading", _ => { }));
        Runtime.LoadNow("1");
        Frame();
        return s!;
    }

    [Fact]
    public void A_first_run_owns_the_four_starters_once()
    {
        var s = Start();
        Assert.Equal(1, PrefKeys.BuyData.Value);
        Assert.Equal([true, true, true, true, false], s.isCarBuyed.Take(5));
        Assert.Equal("4 cars owned", s.totalBuyedCarCountText!.Value);
        // Takes a starter away and starts again: BuyData is already 1, so the starters are not
        // handed out a second time and three cars remain.
        PrefKeys.CarOwned[0].Value = 0;
        s = Start();
        Assert.False(s.isCarBuyed[0]);
        Assert.Equal(3, s.totalBuyedCarCount);
    }

    /// <summary>
    /// The thresholds are the fixture's prices: 2 × 17 − 30 = 4 for the level car and 20 − 15 = 5
    /// for the gem car.
    /// </summary>
    [Theory]
    [InlineData(17, "LB_level", 4)]
    [InlineData(20, "keysCount", 5)]
    public void A_level_or_gem_car_is_owned_once_its_count_is_met(int car, string key, int threshold)
    {
        var count = new Rampline.Engine.Storage.IntPref(key);
        count.Value = threshold - 1;
        var s = Start();
        // One short of the car, so that showNextcar lands on it and evaluates its lock.
        Playerselection.PlayerIndex = car - 1;
        s.showNextcar();
        Assert.False(s.isCarBuyed[car]);
        Assert.True(s.lockImage!.ActiveSelf);
        count.Value = threshold;
        // Stepping away and back shows the car again, which is when the count is compared and
        // ownership saved.
        s.showPreviouscar();
        s.showNextcar();
        Assert.True(s.isCarBuyed[car]);
        Assert.Equal(1, PrefKeys.CarOwned[car].Value);
        Assert.False(s.lockImage.ActiveSelf);
    }

    [Fact]
    public void Buying_pays_the_price_in_coins_or_gold_and_a_short_balance_spends_nothing()
    {
        PrefKeys.Money.Value = 5500;
        PrefKeys.GoldValue.Value = 60;
        var s = Start();
        Show(s, 5);
        s.BuyCarFonk();
        // Car 5 costs 1000 × 5, leaving 500 of 5500; car 6 at 6000 is then out of reach.
        Assert.Equal(500, PrefKeys.Money.Value);
        Assert.True(s.isCarBuyed[5]);
        // Buying also makes the car the stored choice of player one.
        Assert.Equal(5, PrefKeys.Player1.Value);
        Assert.Equal(5, s.totalBuyedCarCount);
        Show(s, 6);
        s.BuyCarFonk();
        Assert.Equal(500, PrefKeys.Money.Value);
        Assert.False(s.isCarBuyed[6]);
        Assert.True(s.moneynotEnoufPanel!.ActiveSelf);
        Show(s, 22);
        s.BuyCarFonk();
        // A gold car costs 50, so 60 becomes 10 and the coins are untouched.
        Assert.Equal((500, 10), (PrefKeys.Money.Value, PrefKeys.GoldValue.Value));
        Assert.True(s.isCarBuyed[22]);
        // Car 21 is had for gems alone, whatever gold is held.
        Show(s, 21);
        // The price is 21 − 15 = 6, which the 10 gold left would cover if gold were accepted.
        s.BuyCarFonk();
        Assert.Equal(10, PrefKeys.GoldValue.Value);
        Assert.False(s.isCarBuyed[21]);
    }

    [Fact]
    public void A_car_not_owned_is_never_raced_by_the_button_or_by_space()
    {
        var s = Start();
        Show(s, 8);
        Input.State.KeyDown(Key.Space);
        Frame();
        // Released here so that the later KeyDown counts as a new press.
        Input.State.KeyUp(Key.Space);
        s.OnButtonClick("Select");
        Frame();
        Assert.False(s.levelSecPanel!.ActiveSelf);
        Assert.Equal(0, s.clickCount);
        Show(s, 2);
        Input.State.KeyDown(Key.Space);
        Frame();
        Assert.True(s.levelSecPanel.ActiveSelf);
        Assert.Equal(2, PrefKeys.Player1.Value);
    }

    /// <summary>
    /// The unlocked count becomes the larger of itself and the counter as it stood before the
    /// launch: 12 and 5 give 12. The counter then takes the launched level, so asking for 40
    /// launches 36 yet leaves the unlocked count at 1.
    /// </summary>
    [Theory]
    // level asked, level counter and unlocked count before → level launched, unlocked count after
    [InlineData(1, 12, 5, 1, 12)]
    [InlineData(40, 1, 1, 36, 1)]
    [InlineData(7, 3, 9, 7, 9)]
    public void A_launch_stays_within_the_levels_and_keeps_those_unlocked(
        int asked,
        int counter,
        int unlocked,
        int launched,
        int unlockedAfter
    )
    {
        var s = Start();
        // Level counters and unlocked counts are kept per mode, so the mode chosen here must match
        // the index 3 used below.
        PrefKeys.Mode.Value = 3;
        PrefKeys.NextLevel[3].Value = counter;
        PrefKeys.MaxScene[3].Value = unlocked;
        s.briskoGamesAds(asked);
        Frame();
        Frame();
        Assert.Equal((launched, launched), (PrefKeys.SceneName.Value, PrefKeys.NextLevel[3].Value));
        Assert.Equal(unlockedAfter, PrefKeys.MaxScene[3].Value);
        Assert.Equal(4, PrefKeys.LoadingScreenValue.Value);
    }

    [Fact]
    public void Select_quick_raises_the_unlocked_count_to_the_level_counter_and_launches_it()
    {
        var s = Start();
        PrefKeys.NextLevel[3].Value = 5;
        PrefKeys.MaxScene[3].Value = 3;
        // No level is asked for: the counter of 5 is launched, and the unlocked count rises from 3
        // to meet it.
        s.OnButtonClick("SelectQuick");
        Frame();
        Frame();
        Assert.Equal((5, 5), (PrefKeys.MaxScene[3].Value, PrefKeys.SceneName.Value));
        Assert.Equal(4, PrefKeys.LoadingScreenValue.Value);
    }

    [Fact]
    public void A_stored_car_or_skin_out_of_range_falls_back_to_the_default()
    {
        // The fixture has cars 0 to 24, so 99 is past the end; the skin number 40 must likewise
        // leave the body's own "paint0" in place.
        PrefKeys.Player1.Value = 99;
        PrefKeys.TextureData.Value = 1;
        PrefKeys.CurrentSkin[0].Value = 40;
        var s = Start();
        Assert.Equal(0, Playerselection.PlayerIndex);
        Assert.True(s.cars[0].Object.ActiveSelf);
        Assert.Equal("paint0", s.bodys[0].Materials[0].Name);
        PrefKeys.Player1.Value = -3;
        // Reads the stored car again without rebuilding the scene, to try a negative number.
        s.Initial();
        Assert.Equal(0, Playerselection.PlayerIndex);
    }

    [Fact]
    public void Cars_and_modes_wrap_round_and_each_mode_writes_its_flags()
    {
        var s = Start();
        Assert.Equal(3, PrefKeys.Mode.Value);
        s.showPreviouscar();
        Assert.Equal(SelectionFixture.Cars - 1, Playerselection.PlayerIndex);
        Assert.Equal([false, true], new[] { s.cars[0].Object.ActiveSelf, s.cars[^1].Object.ActiveSelf });
        s.showNextcar();
        Assert.Equal(0, Playerselection.PlayerIndex);
        s.previousModeButton();
        // Index 0 stands for mode 3; one step back wraps to 7, free driving, which sets its own
        // flag and clears the mode.
        Assert.Equal((7, 1, 0), (s.playeSelectModeIndex, PrefKeys.Free.Value, PrefKeys.Mode.Value));
        s.nextModeButton();
        s.nextModeButton();
        // Two steps on from 7 pass through 0 to 1, and leaving free driving clears its flag.
        Assert.Equal((1, 0, 4), (s.playeSelectModeIndex, PrefKeys.Free.Value, PrefKeys.Mode.Value));
        s.nextModeButton();
        Assert.Equal((1, 0), (PrefKeys.Derby.Value, PrefKeys.Mode.Value));
        s.OnButtonClick("Select");
        Frame();
        Assert.Equal(Playerselection.DerbyScene, PrefKeys.LoadingScreenValue.Value);
    }

    [Fact]
    public void Two_players_pick_a_car_each_before_the_versus_maps_open()
    {
        var s = Start();
        PrefKeys.Multi.Value = 1;
        Show(s, 1);
        s.OnButtonClick("Select");
        // The first Select stores player one's car and moves the display on to car 2 for player
        // two.
        Assert.Equal((1, 2), (PrefKeys.Player1.Value, Playerselection.PlayerIndex));
        Assert.Equal("PLAYER 2 CAR", s.playText!.Value);
        Assert.False(s.versusLevelSelectionPanel!.ActiveSelf);
        s.OnButtonClick("Select");
        Assert.Equal(2, PrefKeys.Player2.Value);
        Assert.True(s.versusLevelSelectionPanel.ActiveSelf);
        // A further Select once both have chosen is ignored, so the click count stays at 2.
        s.OnButtonClick("Select");
        Assert.Equal(2, s.clickCount);
    }

    private static void Show(Playerselection s, int car)
    {
        // Sets the car before the wanted one and steps forward, so the normal showing code runs.
        // Adding Cars − 1 instead of subtracting 1 keeps the index from going negative: car 0
        // gives 24, and the next step wraps to 0.
        Playerselection.PlayerIndex = (car + SelectionFixture.Cars - 1) % SelectionFixture.Cars;
        s.showNextcar();
    }
}
