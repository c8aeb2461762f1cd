/*
 * Builds the bar with the player badge, the counters and the settings gear, and attaches the
 * MainProfileCtrl that fills them in. Once the objects exist, Build looks up each text and image
 * by path and stores it in the controller's fields. Until the controller writes to them, the texts
 * show the starting values given here.
 */
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Profile;
using Rampline.Game.Menus.Settings;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>
/// The menu's top bar, over every menu screen: the player's avatar, name and level (a click opens the profile),
/// the coins, gems, gold and stars they hold, and the settings gear. <see cref="MainProfileCtrl"/> keeps it current.
/// </summary>
public static class MenuTopBar
{
    /// <summary>
    /// The O key presses the gear through its path, so it runs the same handler as a click. The two
    /// components are added before Then, whose lookup of MainProfileCtrl relies on that.
    /// </summary>
    public static UiNode Build() =>
        Kit.TopBar(
                Badge(),
                Kit.Pill(Icon.Coin, "0").Named("Coins"),
                Kit.Pill(Icon.Gem, "0").Named("Gems"),
                Kit.Pill(Icon.GoldBar, "0").Named("Gold"),
                Kit.Pill(Icon.Star, "0", 88).Named("Stars"),
                Kit.IconButton(Icon.Gear, () => OptionsSystem.Static?.openCloseBtnFonk(), 32).Named("Settings")
            )
            .Named("MenuTopBar")
            .Keys(false, (Engine.Input.Key.O, "Counters/Settings"))
            .With<optionsBtn>()
            .With<MainProfileCtrl>()
            .Then(o =>
            {
                // The paths below repeat the node names used in this class. TextAt and ImageAt
                // return null for a path that isn't found, so a renamed node leaves its field
                // empty without an error here.
                var p = o.GetComponent<MainProfileCtrl>()!;
                p.playerNameText = TextAt(o, "Player/Name");
                p.currenLevelTEXT = TextAt(o, "Player/From");
                p.nextLevelTEXT = TextAt(o, "Player/To");
                // FillBar names the track after the bar with "Track" added and puts the fill
                // inside it, which gives "LevelTrack/Level". The fill is the part to resize, not
                // the track.
                p.levelbarLooderImag = ImageAt(o, "Player/LevelTrack/Level");
                p.avatarImage = ImageAt(o, "Player/Avatar");
                p.TotalMoneyText = TextAt(o, "Counters/Coins/Value");
                // The field name says keys, but the text it gets is the gems counter.
                p.TotalKeysText = TextAt(o, "Counters/Gems/Value");
                p.TotalGoldText = TextAt(o, "Counters/Gold/Value");
                p.TotalStarsText = TextAt(o, "Counters/Stars/Value");
            });

    /// <summary>Avatar, name and level bar, as one button to the profile.</summary>
    private static UiNode Badge() =>
        new UiNode("Player")
            .At(Place.Sized(260, 44))
            .With<Image>(i => i.Color = Kit.Theme.Ink.WithAlpha(0f))
            .With<Button>(b =>
            {
                // The first colour, used at rest, has an alpha of 0, and the strongest reaches
                // only 0.08, so the badge has no solid face of its own.
                b.Colors = new ColorBlock(
                    new(1, 1, 1, 0),
                    new(1, 1, 1, 0.08f),
                    new(1, 1, 1, 0.04f),
                    new(1, 1, 1, 0),
                    new(1, 1, 1, 0)
                );
                // The controller is looked up at the click, not while building; if there is none,
                // the click does nothing.
                b.OnClick.AddListener(() => MainProfileCtrl.Static?.profileBtn());
            })
            .Holding(
                new UiNode("Avatar")
                    .At(Place.Left(0, 40, 40))
                    .With<Image>(i => (i.PreserveAspect, i.RaycastTarget) = (true, false)),
                Kit.Label("Player", Kit.Theme.BodySize, FontWeight.SemiBold)
                    .At(Place.TopLeft(52, 0, 200, 22))
                    .Named("Name")
                    .Then(ProfilePanel.Plain),
                Kit.Label("0", Kit.Theme.SmallSize, FontWeight.Medium, Kit.Theme.Muted, Alignment.Right)
                    .At(Place.TopLeft(40, 24, 20, 16))
                    .Named("From"),
                FillBar("Level", Kit.Theme.Cyan, 6).At(Place.TopLeft(66, 29, 112, 6)),
                Kit.Label("1", Kit.Theme.SmallSize, FontWeight.Medium, Kit.Theme.Muted)
                    .At(Place.TopLeft(184, 24, 30, 16))
                    .Named("To")
            );
}
