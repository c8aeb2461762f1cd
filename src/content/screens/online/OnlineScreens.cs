using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Online.Account;

namespace Rampline.Content.Screens.Online;

/// <summary>
/// The online account's screens on one canvas kept for the whole run, over every scene's own panels: the
/// sign-up and its two-player variant, the login, the recovery, the profile with its avatar chooser, both boards
/// and the web leaderboard. <see cref="Lumbrell"/> sits on their holder and is handed every part.
/// </summary>
public static class OnlineScreens
{
    /// <summary>Over the menus and the race panels, under the notices and the advert card.</summary>
    public const int SortOrder = 200;

    public static Lumbrell Build(Transform parent)
    {
        var holder = new SceneObject("Lumbrell", parent);
        var canvas = Kit.Canvas(
                SortOrder,
                AccountPanels.SignUp(
                    "signUpPanel",
                    "ONLINE PROFILE",
                    "Pick the name other players see on the boards. Your account is made for you on this computer.",
                    "SignUpMessage"
                ),
                AccountPanels.SignUp(
                    "signUpPanelSplit",
                    "TWO-PLAYER BOARD",
                    "Sign up to put your name on the boards beside your rival's.",
                    "SignUpMessage"
                ),
                ProfileScreen.Build(),
                BoardPanel.Build(split: false),
                BoardPanel.Build(split: true),
                AvatarPanel.Build(),
                AccountPanels.Login(),
                AccountPanels.Recovery(),
                WebBoardScreen.Build()
            )
            .Named("OnlineCanvas")
            .Build(holder.Transform);
        // Wired before the component wakes, so it finds every panel when it is created.
        var account = new Lumbrell();
        OnlineWiring.Hand(account, canvas);
        WebBoardScreen.Wire(canvas);
        holder.AddComponent(account);
        return account;
    }
}
