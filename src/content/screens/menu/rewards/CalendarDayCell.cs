/*
 * Builds one day of the reward calendar as a node with its own DailyRewardItemController. The cell
 * only lays out its parts and hands them to the controller in a step that runs once the node is
 * built; the day's text, coins and state are left to that controller. CalendarPanel places nine of
 * these in a row and later collects their controllers.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Calendar;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>A day of the calendar: its name, coins, an orange edge while it is the day to claim, and a claimed overlay.</summary>
public static class CalendarDayCell
{
    /// <summary>
    /// CalendarPanel computes the width and height of its row of days from these, so a wider cell
    /// also widens the row.
    /// </summary>
    public const float Width = 86,
        Height = 118;

    /// <summary>
    /// The day counts from 1 and is used only in the node's name, such as "Day1"; it is not written
    /// into the caption. "Current" and "Claimed" start hidden, and "Claimed" comes last with a
    /// nearly opaque fill, to cover the caption and coins.
    /// </summary>
    public static UiNode Build(int day)
    {
        var t = Kit.Theme;
        return new UiNode($"Day{day}")
            .At(Place.Sized(Width, Height))
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(t.Ink.WithAlpha(0.6f), t.Edge, 8),
                    ImageType.Sliced,
                    false
                )
            )
            .With<DailyRewardItemController>()
            .Holding(
                Kit.SmallCaps("DAY").At(Place.TopStrip(16, 12)).Named("DayName").Then(Centre),
                Kit.IconImage(Icon.Coin).At(Place.Top(38, 30, 30)),
                Kit.Label("", 17, FontWeight.Bold, t.Gold, Alignment.Center)
                    .At(Place.TopStrip(24, 76, 4, 4))
                    .Named("Coins"),
                new UiNode("Current")
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(Color.Clear, t.Action, 8),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Hidden(),
                new UiNode("Claimed")
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(t.Ink.WithAlpha(0.9f), t.Good, 8),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(Kit.IconImage(Icon.Check, t.Good).At(Place.Center(40, 40, 0, 6)))
                    .Hidden()
            )
            .Then(o =>
            {
                // Paths are relative to this cell, so each controller gets its own widgets. A
                // renamed child leaves its field null without an error.
                var c = o.GetComponent<DailyRewardItemController>()!;
                c.rewardDayTxt = o.Transform.Find("DayName")?.Object.GetComponent<Text>();
                c.rewardedCoinTxt = o.Transform.Find("Coins")?.Object.GetComponent<Text>();
                c.claimedPanel = o.Transform.Find("Claimed")?.Object;
                c.currentMark = o.Transform.Find("Current")?.Object;
            });
    }

    /// <summary>
    /// Centres the label after it is built, as SmallCaps is given no alignment here.
    /// </summary>
    private static void Centre(SceneObject o) => o.GetComponent<Text>()!.Alignment = Alignment.Center;
}
