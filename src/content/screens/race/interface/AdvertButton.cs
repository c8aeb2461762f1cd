/*
 * Builds a button that asks the in-race interface for an advert reward, together with a text line
 * below it. The button and the line are made first, and the Bind step later adds both to the
 * interface's arrays, through which it can reach them.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Kit;
using Rampline.Game.Modes.Race;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>
/// The doubled-reward button, green and pulsing, with its cooldown text under it; both are handed to the interface,
/// which locks them while the cooldown runs.
/// </summary>
internal static class AdvertButton
{
    public static UiNode Build(Place at, float width)
    {
        var t = Kit.Theme;
        var green = t.Good;
        return new UiNode("DoubleReward")
            .At(at)
            .Holding(
                new UiNode("WatchAd")
                    .At(Place.Top(0, width, 44))
                    .With<Image>(i =>
                        (i.Sprite, i.Type) = (Kit.PanelSprite(Color.White, Color.Clear, 6), ImageType.Sliced)
                    )
                    .With<Button>(b =>
                    {
                        // The panel sprite is white, so the green comes from these state colours:
                        // a shade of 0.15 for the second, -0.2 for the third, and the theme's edge
                        // colour for the fourth.
                        b.Colors = new ColorBlock(
                            green,
                            UiTheme.Shade(green, 0.15f),
                            UiTheme.Shade(green, -0.2f),
                            t.Edge,
                            green
                        );
                        // The interface is looked up at the moment of the click, not while
                        // building, and a click does nothing if there is none.
                        b.OnClick.AddListener(() => Zembo_IngameUiControl.Static?.awardAdsFonk(0));
                    })
                    .With<HeartBeatAnimationEffect>(h => h.intensity = 1.04f)
                    .Holding(
                        Kit.Label("WATCH AD: 2X COINS", 15, FontWeight.Bold, t.Ink, Alignment.Center, italic: true)
                            .At(Place.Fill(10, 0, 10, 0))
                            .Named("Caption")
                    ),
                Kit.Label("", 12, FontWeight.Medium, t.Muted, Alignment.Center)
                    .At(Place.Top(50, width + 40, 18))
                    .Named("Cooldown")
            )
            .Bind(
                (ui, o) =>
                {
                    var button = o.Transform.Find("WatchAd")!.Object.GetComponent<Button>()!;
                    button.TargetGraphic = button.Object.GetComponent<Image>();
                    // Appends instead of replacing, so buttons bound earlier stay registered. The
                    // button and its text are added together, which keeps their indexes in step as
                    // long as both arrays start at equal length.
                    ui.adsButtons = [.. ui.adsButtons, button];
                    ui.tewardeTimeCounterText = [.. ui.tewardeTimeCounterText, InterfaceParts.TextAt(o, "Cooldown")];
                }
            );
    }
}
