using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Sidegame.Home;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Online.Web;

/// <summary>
/// The web leaderboard's view: the no-connection panel, the user-name entry, and the board with the player's own
/// line. Opened by the car game's menu (1 from its button, 2 from the profile) and by the side game's home (100).
/// </summary>
public sealed partial class LeaderboardViewController : Component
{
    /// <summary>The view of the run.</summary>
    public static LeaderboardViewController? Static;

    public SceneObject? noInternetConectionView,
        setUsernameView,
        leaderboardView,
        closeBtnGM;

    public InputField? usernameInputField;

    public Text? errorTxt,
        localUsernameTxt,
        localLevelTxt;

    /// <summary>Parent of the rows.</summary>
    public Transform? contentTrans;

    /// <summary>The row copied for each new row of the pool.</summary>
    public SceneObject? rowTemplate;

    public readonly List<LeaderboardItemController> listLeaderboardItemControl = [];

    /// <summary>How the view was opened.</summary>
    public int _index;

    /// <summary>The client: the scene's locator's when it carries one, else the run's.</summary>
    public LeaderboardManager? Manager => ServicesManager.Instance?.leaderboardManager ?? LeaderboardManager.Static;

    protected override void OnCreate()
    {
        Static = this;
        SideLeaderboard.Show = Open;
        SideLeaderboard.IsShowing = () => Static is { IsDestroyed: false } view && view.Object.ActiveInHierarchy;
        SideLeaderboard.UpdatePlayer = _ => Manager?.SetPlayerLeaderboardData();
    }

    protected override void OnDestroy()
    {
        if (Static != this)
            return;
        Static = null;
        (SideLeaderboard.Show, SideLeaderboard.IsShowing, SideLeaderboard.UpdatePlayer) = (null, null, null);
    }

    /// <summary>Shows the view of the run and starts it as opened from <paramref name="index"/>.</summary>
    public static void Open(int index)
    {
        if (Static is not { IsDestroyed: false } view)
            return;
        view.Object.SetActive(true);
        view.OnShow(index);
    }

    public void OnShow(int index)
    {
        _index = index;
        // Always a way out: from the menu's button (index 1) the view stays open only while it asks for a name or
        // finds no connection, and a player who does not want to give a name must be able to leave.
        closeBtnGM?.SetActive(true);
        errorTxt?.Object.SetActive(false);
        Manager?.CheckConnectedInternet(Connected);
    }

    private void Connected(bool connected)
    {
        noInternetConectionView?.SetActive(!connected);
        if (!connected)
            return;
        if (LeaderboardManager.IsSetUsername())
        {
            if (_index == 1)
            {
                CloseBtn();
                return;
            }
            setUsernameView?.SetActive(false);
            leaderboardView?.SetActive(true);
            Manager?.SetPlayerLeaderboardData();
        }
        else
        {
            setUsernameView?.SetActive(true);
            leaderboardView?.SetActive(false);
        }
    }

    /// <summary>Posts the score when the service answers and a user name is set (nothing in the game calls it).</summary>
    public void updateLevelPointManuel() =>
        Manager?.CheckConnectedInternet(connected =>
        {
            if (connected && LeaderboardManager.IsSetUsername())
                Manager?.SetPlayerLeaderboardData();
        });

    public void CloseBtn() => Object.SetActive(false);
}
