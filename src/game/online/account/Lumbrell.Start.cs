/*
 * Ties the account component to the life of its scene object. On creation the first live instance
 * claims Static and lends its methods to the board, profile and menu hooks, while a duplicate
 * destroys its own object. The start step then puts the buttons in the logged-out state and, for
 * login type 0, signs in. Destruction releases Static and the hooks together.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Profile;
using Rampline.Game.Online.Client;
using Rampline.Game.Online.Web;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>The service in force; a test or the desktop sets it through <see cref="OnlineBackend"/>.</summary>
    private static IBackendClient Service => OnlineBackend.Client;

    protected override void OnCreate()
    {
        if (Static is { IsDestroyed: false } && Static != this)
        {
            SceneObject.Destroy(Object);
            return;
        }
        Static = this;
        OnlineBoard.UpdatePrizeLeaderboard_FONK = UpdatePrizeLeaderboard_FONK;
        OnlineBoard.openProfile = openProfile;
        OnlineBoard.setAvatarImageSource = setAvatarImageSource;
        // The hook passes only a level; refresh is fixed at false, so a post made through it opens
        // no board.
        profileCanvasCtrl.UpdateLeaderboard_FONK = level => UpdateLeaderboard_FONK(level, false);
        MenuLinks.LeaderboardShow = LeaderboardViewController.Open;
        signUpPanel?.SetActive(false);
        profileCanvas?.SetActive(false);
        if (Credentials.HasAccount)
            setProfileCanvas();
        CloseNameEditor();
    }

    protected override void OnStart()
    {
        AfterLoginSteps(false);
        if (PrefKeys.LoginType.Value == 0)
            LoginWithEmail(true);
    }

    protected override void OnDestroy()
    {
        // Without this test, the end of a duplicate would clear the hooks that the live instance
        // still serves.
        if (Static != this)
            return;
        Static = null;
        OnlineBoard.UpdatePrizeLeaderboard_FONK = null;
        OnlineBoard.openProfile = null;
        OnlineBoard.setAvatarImageSource = null;
        profileCanvasCtrl.UpdateLeaderboard_FONK = null;
        MenuLinks.LeaderboardShow = null;
    }

    /// <summary>Makes the buttons of the logged-in state usable, and those of the logged-out state not, or the reverse.</summary>
    public void AfterLoginSteps(bool login)
    {
        Usable(loginItems, login);
        Usable(logoutItems, !login);
        // With login true and a stored type of 0, loginItems become usable but these stay off.
        Usable(loginItemsFB, login && PrefKeys.LoginType.Value == 1);
    }

    private static void Usable(Engine.Ui.Widgets.Button?[] buttons, bool usable)
    {
        foreach (var b in buttons)
            if (b is not null)
                b.Interactable = usable;
    }
}
