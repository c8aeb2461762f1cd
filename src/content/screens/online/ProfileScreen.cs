/*
 * Lays out the online profile as a dialog node named "profileCanvas" and ties its buttons to the
 * account component. Build gives the labels starting texts such as "Player" and "0"; OnlineWiring
 * later finds them by the names given here and hands them to Lumbrell, so those names are shared
 * between the two classes. Clicks go the other way and reach Lumbrell through the Account
 * property, except for closing the dialog and for the web board, which has its own route in
 * WebBoard.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Profile;
using Rampline.Game.Online.Account;
using Rampline.Game.Online.Web;
using static Rampline.Content.Screens.Menu.Hub.HubParts;
using static Rampline.Content.Screens.Online.OnlineParts;

namespace Rampline.Content.Screens.Online;

/// <summary>
/// The online profile "profileCanvas": the avatar, the display name with its editor, the level, the player's
/// figures, and the ways to the boards; showing it posts the player level.
/// </summary>
public static class ProfileScreen
{
    /// <summary>The figures, three to a row: object name, caption and icon.</summary>
    public static readonly (string Name, string Caption, Icon? Icon)[] Figures =
    [
        ("DailyXp", "DAILY XP", null),
        ("PlayTime", "PLAY TIME", null),
        ("Stars", "STARS", Icon.Star),
        ("Cars", "CARS OWNED", null),
        ("Achievements", "ACHIEVEMENTS", Icon.Check),
        ("Gems", "GEMS", Icon.Gem),
        ("WinRate", "ARENA WINS", null),
        ("BestPursuit", "BEST PURSUIT", null),
        ("MaxWave", "POLICE HUNT WAVE", null),
    ];

    /// <summary>
    /// Read again at each click, so the panel can be built before the account component exists, as
    /// OnlineScreens.Build does. While it is null, the buttons that use it do nothing.
    /// </summary>
    private static Lumbrell? Account => Lumbrell.Static;

    public static UiNode Build()
    {
        // Three tiles fill a row: 3 x 196 plus two gaps of 12 is 612 of the 620 available, and a
        // fourth would need 820. Three rows take 3 x 70 + 2 x 12 = 234 of 236, so a tenth figure
        // would need a taller grid.
        var grid = new UiNode("Figures")
            .At(Place.TopLeft(196, 150, 620, 236))
            .With<Engine.Ui.Layout.GridLayout>(g =>
            {
                // Matches the size Tile gives itself, since its caption and value are placed for
                // 196 by 70.
                g.CellSize = new System.Numerics.Vector2(196, 70);
                g.Spacing = new System.Numerics.Vector2(12, 12);
            });
        // The name becomes the tile's object name, by which OnlineWiring finds its value; a figure
        // added to the table also needs a line there to be filled.
        foreach (var (name, caption, icon) in Figures)
            grid.Add(Tile(name, caption, icon));
        // The Nickname label and the NameInput field lie on the same spot, 196 across and 20 down,
        // and neither is hidden here. The Escape binding at the end names the Done button by path,
        // so the two must be renamed together.
        return Dialog(
                "profileCanvas",
                "ONLINE PROFILE",
                880,
                560,
                new UiNode("Content").Holding(
                    Avatar(),
                    Kit.SmallCaps("DISPLAY NAME").At(Place.TopLeft(196, 0, 300, 16)),
                    Kit.Label("Player", 28, FontWeight.Bold, Kit.Theme.TextColor, italic: true)
                        .At(Place.TopLeft(196, 20, 420, 40))
                        .Named("Nickname")
                        .Then(Plain),
                    Field("NameInput", "Player", limit: AccountPanels.NameLimit).At(Place.TopLeft(196, 20, 420, 44)),
                    Kit.GhostButton("Set", () => Account?.set_and_UpdateBtnFonk())
                        .Sized(120, 44)
                        .At(Place.TopLeft(632, 20, 120, 44))
                        .Named("SetName"),
                    Kit.Label("", 14, FontWeight.SemiBold, Kit.Theme.Bad)
                        .At(Place.TopLeft(196, 68, 420, 18))
                        .Named("NameMessage"),
                    Kit.SmallCaps("LEVEL").At(Place.TopLeft(196, 86, 80, 16)),
                    Kit.Label("0", 30, FontWeight.Bold, Kit.Theme.Cyan, italic: true)
                        .At(Place.TopLeft(196, 106, 80, 36))
                        .Named("Level"),
                    Kit.Label("0", Kit.Theme.SmallSize, FontWeight.Medium, Kit.Theme.Muted, Alignment.Right)
                        .At(Place.TopLeft(276, 122, 30, 16))
                        .Named("From"),
                    FillBar("LevelBar", Kit.Theme.Cyan, 8).At(Place.TopLeft(314, 126, 440, 8)),
                    Kit.Label("1", Kit.Theme.SmallSize, FontWeight.Medium, Kit.Theme.Muted)
                        .At(Place.TopLeft(762, 122, 40, 16))
                        .Named("To"),
                    grid
                ),
                Kit.GhostButton("LOG OUT", LogOut).Sized(130, 44).Named("LogOut"),
                Kit.GhostButton("WEB BOARD", WebBoard).Sized(150, 44).Named("WebBoard"),
                Kit.GhostButton("LEVEL BOARD", () => Account?.LeaderBoardTable()).Sized(160, 44).Named("LevelBoard"),
                Kit.GhostButton("DAILY BOARD", () => Account?.LeaderBoardTable_daiyXP())
                    .Sized(160, 44)
                    .Named("DailyBoard"),
                Kit.ActionButton("DONE", () => AccountPanels.Close("profileCanvas")).Sized(150, 52).Named("Done")
            )
            .With<profileCanvasCtrl>()
            .Keys(true, (Key.Escape, "Frame/Buttons/Done"));
    }

    /// <summary>The avatar as a button that opens the chooser.</summary>
    private static UiNode Avatar() =>
        new UiNode("Avatar")
            .At(Place.TopLeft(0, 0, 164, 164))
            .With<Image>(i => (i.PreserveAspect, i.Sprite) = (true, Kit.PanelSprite(Kit.Theme.Ink, Kit.Theme.Edge, 12)))
            .With<Button>(b => b.OnClick.AddListener(() => Account?.avatarCanvasOnOff()))
            .Holding(
                Kit.GhostButton("CHANGE", () => Account?.avatarCanvasOnOff())
                    .Sized(164, 40)
                    .At(Place.TopLeft(0, 178, 164, 40))
                    .Named("ChangeAvatar")
            );

    /// <summary>The web leaderboard, through the menu when it is there (its click and its way in), else directly.</summary>
    private static void WebBoard()
    {
        // The pattern fails for a missing menu as well as for a destroyed one, so a stale
        // reference to a menu that is gone is not called.
        if (MainMenu.Static is { IsDestroyed: false } menu)
            menu.LeaderboardBtn_profile();
        else
            LeaderboardViewController.Open(2);
    }

    /// <summary>Forgets the account here and shows the sign-up in place of the profile.</summary>
    private static void LogOut()
    {
        // The log-out call goes first, so that openProfile follows it and is not asked to show the
        // profile beforehand. With no account component, neither call runs.
        Account?.Logout_FB_PlayFab();
        Account?.openProfile(0);
    }
}
