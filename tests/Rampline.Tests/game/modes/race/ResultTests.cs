/*
 * Runs whole races and checks their outcome in the stored preferences and on the result panels.
 * Each test starts at least one race with a scene and a mode, finishes it after a given time, then
 * reads PrefKeys and Ui. The order matters: counters such as NextLevel are written before the race
 * starts, and the place and any extras are set before FinishAfter, because the finish is what
 * pays. The last tests press the buttons that follow a race.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Tests.Game.Modes.Race;

/// <summary>What a finished career or versus race shows, stores and pays.</summary>
public sealed class ResultTests : InterfaceTest
{
    /// <summary>
    /// The three-star limit includes 60 seconds exactly: 60 gives 3 stars and 5000, while 60.01
    /// already drops to 2 stars and 1500. The 7 extra points come on top, so the first case stores
    /// 5007 in all three totals.
    /// </summary>
    [Theory]
    [InlineData(60f, 3, 5000)]
    [InlineData(60.01f, 2, 1500)]
    [InlineData(120f, 1, 500)]
    public void A_time_mode_pays_and_stars_by_the_finish_time(float seconds, int stars, int award)
    {
        StartRace(3, 2);
        Ui.damageBaseControlFonk(7);
        FinishAfter(seconds);
        Assert.Equal(award + 7, PrefKeys.Money.Value);
        Assert.Equal(award + 7, PrefKeys.LevelPoints.Value);
        Assert.Equal(award + 7, PrefKeys.DailyXp.Value);
        Assert.Equal(stars, PrefKeys.Stars(2, 1).Value);
        Assert.Equal(2, PrefKeys.NextLevel[2].Value);
        Assert.Equal(stars, new[] { "star1", "star2", "star3" }.Count(Shown));
        Assert.Equal((award + 7) + "$", Ui.TimeMode_totalPointText!.Value);
        Assert.Equal("LEVEL 1 COMPLETED", TextOf("title"));
    }

    [Fact]
    public void A_level_replayed_with_fewer_stars_keeps_its_earlier_stars()
    {
        // Level 4 already holds three stars and a 130 second finish earns fewer, so the stored 3
        // must survive while the counter still moves from 4 to 5.
        PrefKeys.Stars(1, 4).Value = 3;
        PrefKeys.NextLevel[1].Value = 4;
        StartRace(3, 1);
        FinishAfter(130f);
        Assert.Equal(3, PrefKeys.Stars(1, 4).Value);
        Assert.Equal(5, PrefKeys.NextLevel[1].Value);
    }

    [Fact]
    public void A_racing_fourth_place_fails_pays_only_the_extras_and_still_advances()
    {
        StartRace(202, 3);
        RaceReports.currentPos = () => 4;
        Ui.damageBaseControlFonk(30);
        Ui.driftPoint = 12.4f;
        FinishAfter(80f);
        Assert.Equal("FAILED", Ui.aligmentText!.Value);
        Assert.Equal("0.00 $", Ui.AwardText!.Value);
        Assert.False(Ui.NextRaceBtn!.ActiveSelf);
        // Extras are paid even without an award: 30 + 12.4 makes 42.4, stored as the whole number
        // 42.
        Assert.Equal(42, PrefKeys.Money.Value);
        Assert.Equal(0, PrefKeys.Stars(3, 1).Value);
        Assert.Equal(2, PrefKeys.NextLevel[3].Value);
        Assert.Equal("01:20 SEC", Ui.lapTimeText!.Value);
    }

    [Theory]
    [InlineData(1, " 1 ", "5.000 $", 5000, 3)]
    [InlineData(3, " 3 ", "500 $", 500, 1)]
    public void A_racing_place_pays_its_award(int place, string shown, string awardText, int award, int stars)
    {
        StartRace(202, 3);
        RaceReports.currentPos = () => place;
        FinishAfter(70f);
        Assert.Equal((shown, awardText), (Ui.aligmentText!.Value, Ui.AwardText!.Value));
        Assert.True(Ui.NextRaceBtn!.ActiveSelf);
        Assert.Equal(award, PrefKeys.Money.Value);
        Assert.Equal(stars, PrefKeys.Stars(3, 1).Value);
    }

    [Theory]
    [InlineData(new[] { 50f }, 50f, "00:50")]
    [InlineData(new[] { 50f, 70f }, 50f, "00:50")]
    [InlineData(new[] { 50f, 70f, 40f }, 40f, "00:40")]
    public void The_best_race_time_of_a_scene_is_the_fastest_finish(float[] races, float best, string text)
    {
        // The place lambda reads i when it is called, which is still inside the same pass, so the
        // first two races finish second and only the third finishes fifth.
        for (var i = 0; i < races.Length; i++)
        {
            StartRace(202, 3);
            // The fastest of these ended in "FAILED": it still counts as the best time.
            RaceReports.currentPos = () => i == 2 ? 5 : 2;
            FinishAfter(races[i]);
        }
        Assert.Equal(best, PrefKeys.BestLapTime[202].Value);
        Assert.Equal(text, PrefKeys.BestLapTimeText[202].Value);
        // After races of 50 and 70 seconds the label shows 00:50, the best so far and not the race
        // just run.
        Assert.Equal(text + " SEC", Ui.bestLapTimeText!.Value);
    }

    [Fact]
    public void Completing_milestone_levels_completes_their_achievements()
    {
        var done = new List<int>();
        Achievements.ARC_Complate = done.Add;
        try
        {
            foreach (var (mode, counter) in new[] { (3, 1), (4, 36), (1, 1), (5, 36), (2, 5) })
            {
                PrefKeys.NextLevel[mode].Value = counter;
                StartRace(3, mode);
                FinishAfter(30f);
            }
        }
        finally
        {
            // The hook is static, so it is cleared even after a failed assert, or later finishes
            // would still add to this list.
            Achievements.ARC_Complate = null;
        }
        // The list keeps the order of the calls, so the five finishes must give exactly two
        // reports, 1 before 28, and the other three none.
        Assert.Equal([1, 28], done);
    }

    [Fact]
    public void Versus_names_the_winner_and_pays_nothing()
    {
        StartRace(187, 0, split: true);
        FinishAfter(45f, "2");
        Assert.Equal("PLAYER 2 WON", Ui.VersusModeInfoTitleText!.Value);
        Assert.True(Ui.VersusModePanel!.ActiveSelf);
        Assert.False(Ui.normalMapPanel!.ActiveSelf);
        Assert.Equal((0, 0, 0), (PrefKeys.Money.Value, PrefKeys.LevelPoints.Value, PrefKeys.DailyXp.Value));
    }

    [Fact]
    public void A_finish_happens_once()
    {
        StartRace(3, 1);
        FinishAfter(30f);
        // Ends the race a second time by hand; paying again would give 10000 and move the counter
        // to 3.
        Ui.GameFinishMenuActive("1");
        Assert.Equal(5000, PrefKeys.Money.Value);
        Assert.Equal(2, PrefKeys.NextLevel[1].Value);
    }

    [Fact]
    public void Play_again_takes_back_only_the_advance_of_a_finish()
    {
        PrefKeys.NextLevel[1].Value = 5;
        StartRace(3, 1);
        Ui.failedMenuOpen();
        Run(2f);
        Assert.True(Ui.failedMenu!.ActiveSelf);
        Ui.OnbuttonClick("PlayAgain");
        Assert.Equal(5, PrefKeys.NextLevel[1].Value);

        StartRace(3, 1);
        Ui.OnbuttonClick("Pause");
        Ui.OnbuttonClick("PlayAgain");
        Assert.Equal(5, PrefKeys.NextLevel[1].Value);

        // Here the finish moves the counter from 5 to 6, so the first click takes it back to 5,
        // and the second must not take it on to 4.
        StartRace(3, 1);
        FinishAfter(30f);
        Assert.Equal(6, PrefKeys.NextLevel[1].Value);
        Ui.OnbuttonClick("PlayAgain");
        Ui.OnbuttonClick("PlayAgain");
        Assert.Equal(5, PrefKeys.NextLevel[1].Value);
        Frame();
        Assert.Equal((11, 3), (Scene, PrefKeys.LoadingScreenValue.Value));
    }

    [Fact]
    public void Next_after_the_last_level_shows_the_last_map_panel()
    {
        PrefKeys.NextLevel[4].Value = 36;
        StartRace(3, 4);
        FinishAfter(30f);
        Ui.OnbuttonClick("PlayAgain1");
        Frame();
        Assert.Equal(3, Scene);
        Assert.True(Ui.lastMapPanel!.ActiveSelf);
        Assert.False(Ui.normalMapPanel!.ActiveSelf);
    }
}
