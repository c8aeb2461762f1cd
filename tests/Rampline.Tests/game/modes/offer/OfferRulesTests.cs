/*
 * Checks when the oppSystem offer opens, which entries it may draw, what accepting an entry
 * launches and how its prize doubles a payout. Most tests get a live offer from Scene, which loads
 * the menu scene to create it and then, unless told otherwise, the race scene it is carried into.
 * The draw table is checked through the static ListAfter and needs no scene. Launches are judged
 * by the preferences they leave behind, not by loading the target scene.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Offer;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Offer;

/// <summary>The offer's count, its draw by the mode just played, and what taking it launches and doubles.</summary>
public sealed class OfferRulesTests : EngineTest
{
    /// <summary>
    /// A run with a menu-like scene 50, a race scene 51 (a bootstrap object) and an empty loading scene 11, the offer
    /// kept across them; starts in the race scene unless told otherwise.
    /// </summary>
    private static oppSystem Scene(bool race = true)
    {
        // Captured by the menu scene's builder, so the one instance made on the first menu load is
        // what the method returns, and a second menu load would not add another.
        oppSystem? offer = null;
        var table = new SceneTable()
            .Add(
                50,
                "Menu",
                _ =>
                {
                    if (offer is not null)
                        return;
                    var kept = new SceneObject("oppSystem");
                    Runtime.Keep(kept);
                    offer = kept.AddComponent<oppSystem>();
                    offer.alertCanvas = new SceneObject("Alert", kept.Transform);
                }
            )
            .Add(51, "Race", _ => new SceneObject("gameManager").AddComponent<gameManager>())
            .Add(11, "Loading", _ => { });
        Runtime.Start(table, 1);
        // The menu has to load before the race, because only its builder creates the offer.
        Runtime.LoadNow("50");
        Frame();
        if (race)
        {
            Runtime.LoadNow("51");
            Frame();
        }
        return offer!;
    }

    /// <summary>
    /// The menu's 200 s and the 200 s at time scale 0 add nothing, so the offer is still shut after
    /// 179 s of running race time and open at 181 s. The draw is random, so only membership in the
    /// list for mode 4 is checked.
    /// </summary>
    [Fact]
    public void Only_race_scene_time_that_runs_counts_towards_an_offer()
    {
        var race = Scene(race: false);
        Run(200f, 0.1f);
        Assert.False(race.offerOpen);
        Runtime.LoadNow("51");
        Clock.TimeScale = 0f;
        Run(200f, 0.1f);
        Assert.False(race.offerOpen);
        Clock.TimeScale = 1f;
        Run(179f, 0.1f);
        Assert.False(race.offerOpen);
        Run(2f, 0.1f);
        Assert.True(race.offerOpen);
        // A race that is over shows the offer and draws it once.
        finishCtrl.isOver = true;
        PrefKeys.Mode.Value = 4;
        Frame();
        Assert.True(race.alertCanvas!.ActiveSelf);
        Assert.True(race.doOnceRandomOpp);
        Assert.Contains(race.index, new[] { 1, 5, 7, 4, 2 });
    }

    /// <summary>
    /// Each row gives a flag to set, the mode, and the expected list, where null means no draw. The
    /// mode rows differ by where 1 stands: mode 3 has it in place of 2, the entry that launches
    /// mode 3. Likewise the derby row leaves out 5 and the policeman row leaves out 7, their own
    /// entries.
    /// </summary>
    public static TheoryData<string, int, int[]?> Lists() =>
        new()
        {
            { "hotPursuit", 0, [3, 5, 1, 4, 2] },
            { "derby", 0, [3, 7, 2, 4, 2] },
            { "policeman", 0, [3, 5, 1, 4, 2] },
            { "", 1, [3, 5, 7, 4, 2] },
            { "", 3, [3, 5, 7, 4, 1] },
            { "", 4, [1, 5, 7, 4, 2] },
            { "", 5, [3, 5, 7, 1, 2] },
            { "", 0, null },
        };

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_draw_follows_the_mode_just_played(string flag, int mode, int[]? list)
    {
        PrefKeys.Mode.Value = mode;
        if (flag != "")
            new IntPref(flag).Value = 1;
        Assert.Equal(list, oppSystem.ListAfter());
    }

    /// <summary>
    /// Level 12 in NextLevel beats 10 in MaxScene, so MaxScene rises to 12 and that level is
    /// launched. Multi starts at 1 to show that taking the offer clears split screen.
    /// </summary>
    [Fact]
    public void Taking_racing_keeps_the_higher_level_and_launches_it_in_scene_four()
    {
        var offer = Scene();
        PrefKeys.NextLevel[3].Value = 12;
        PrefKeys.MaxScene[3].Value = 10;
        PrefKeys.Multi.Value = 1;
        offer.Offer(2);
        Assert.Equal("Play once in 'Racing' mode now and get 2X rewards.", oppSystem.TextFor(offer.modeName));
        offer.playNowBtn();
        Run(0.1f);
        Assert.Equal(12, PrefKeys.MaxScene[3].Value);
        Assert.Equal(12, PrefKeys.SceneName.Value);
        Assert.Equal(3, PrefKeys.Mode.Value);
        Assert.Equal(4, PrefKeys.LoadingScreenValue.Value);
        Assert.Equal(0, PrefKeys.Multi.Value);
        Assert.True(offer.prizeTime);
        Assert.False(offer.offerOpen);
    }

    [Theory]
    [InlineData(7, 10, "policeman")]
    [InlineData(5, 9, "derby")]
    [InlineData(6, 8, "hotPursuit")]
    public void Taking_a_special_mode_loads_its_scene_with_its_flag(int entry, int scene, string flag)
    {
        var offer = Scene();
        // Starts from a mode other than 0, so the later check proves that taking the offer resets
        // it.
        PrefKeys.Mode.Value = 2;
        offer.Offer(entry);
        offer.playNowBtn();
        Assert.Equal(scene, PrefKeys.LoadingScreenValue.Value);
        Assert.Equal(1, new IntPref(flag).Value);
        Assert.Equal(0, PrefKeys.Mode.Value);
        Assert.False(offer.doOnceRandomOpp);
    }

    /// <summary>
    /// The first payout is (100 + 10) × 2 = 220 and uses the prize up, so the same call then gives
    /// 110 and Take finds nothing left.
    /// </summary>
    [Fact]
    public void The_prize_doubles_exactly_one_payout()
    {
        var offer = Scene();
        offer.prizeTime = true;
        var texts = new ResultTexts();
        var first = ResultPayout.Points(100, new RoundPoints(0f, 0f, 10), texts);
        var second = ResultPayout.Points(100, new RoundPoints(0f, 0f, 10), texts);
        Assert.Equal((220, 110), (first, second));
        Assert.False(DoubleRewardOffer.Take());
    }
}
