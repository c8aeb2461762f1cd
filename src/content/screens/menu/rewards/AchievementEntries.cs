/*
 * Turns a fixed table of achievement texts and coin amounts into the list of ARCS objects that the
 * achievement code works on. Create walks the table from top to bottom, and each row's zero-based
 * position becomes the id of its object. The table is shared and read-only, while each call to
 * Create makes new objects, so a change to one list does not reach the table or another list.
 */
using Rampline.Game.Menus.Achievements;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>The 35 achievements, each at the place of its number: what it asks and the coins it pays.</summary>
public static class AchievementEntries
{
    /// <summary>
    /// The order is part of the data, because the id comes from the position: "First Gift" gets id
    /// 0, "Green Light" id 1 and "Chief of Police" id 34. A row put in the middle raises the id of
    /// each row after it by one, so append new ones at the end unless the code that uses the ids
    /// changes too. The description is only text shown to the player; the counts in it, such as 15
    /// levels, are not checked here and must be kept equal to the real condition by hand.
    /// </summary>
    private static readonly (string Header, string Description, int Reward)[] Entries =
    [
        ("First Gift", "Claim the reward of the first calendar day.", 250),
        ("Green Light", "Finish your first Racing level.", 300),
        ("Triple Treat", "Triple a calendar reward by watching an advert.", 400),
        ("New Keys", "Buy your first car in the garage.", 1000),
        ("Tuned Up", "Buy your first upgrade in the garage.", 300),
        ("Nitro!", "Fire the nitro for the first time.", 200),
        ("Podium Habit", "Finish 3 Racing levels.", 600),
        ("Road Regular", "Finish 6 Racing levels.", 1000),
        ("Warming Up", "Play for 10 minutes.", 300),
        ("Racing Veteran", "Finish 15 Racing levels.", 2000),
        ("In the Zone", "Keep playing for another 20 minutes.", 600),
        ("Third Day", "Claim the reward of the third calendar day.", 500),
        ("Racing Ace", "Finish 25 Racing levels.", 3500),
        ("Marathon", "Keep playing for another 30 minutes.", 1000),
        ("Racing Legend", "Finish all 36 Racing levels.", 6000),
        ("Collector", "Buy 3 cars in the garage.", 2500),
        ("Gearhead", "Buy 4 upgrades or turbo levels.", 800),
        ("Off the Ramp", "Finish your first Stunt level.", 300),
        ("Air Time", "Finish 3 Stunt levels.", 600),
        ("High Flyer", "Finish 6 Stunt levels.", 1000),
        ("Stunt Veteran", "Finish 15 Stunt levels.", 2000),
        ("Stunt Ace", "Finish 25 Stunt levels.", 3500),
        ("Stunt Legend", "Finish all 36 Stunt levels.", 6000),
        ("First Gate", "Finish your first Check Point level.", 300),
        ("On the Clock", "Finish 3 Check Point levels.", 600),
        ("Gate Runner", "Finish 6 Check Point levels.", 1000),
        ("Check Point Veteran", "Finish 15 Check Point levels.", 2000),
        ("Check Point Ace", "Finish 25 Check Point levels.", 3500),
        ("Check Point Legend", "Finish all 36 Check Point levels.", 6000),
        ("Last One Standing", "Win an arena derby.", 500),
        ("Arena Regular", "Win 3 arena derbies.", 1200),
        ("Arena Champion", "Win 6 arena derbies.", 2500),
        ("On Patrol", "Clear a police-man wave.", 400),
        ("Crime Stopper", "Clear 5 police-man waves.", 1200),
        ("Chief of Police", "Clear 10 police-man waves.", 2500),
    ];

    /// <summary>A fresh list; each entry's claimed flag is read from the store when the panel is drawn.</summary>
    public static List<ARCS> Create() =>
        [
            .. Entries.Select(
                (e, i) =>
                    new ARCS
                    {
                        id = i,
                        header = e.Header,
                        description = e.Description,
                        reward = e.Reward,
                    }
            ),
        ];
}
