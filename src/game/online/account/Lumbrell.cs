using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Online.Boards;

namespace Rampline.Game.Online.Account;

/// <summary>
/// The car game's only client of the online service, one for the whole run: the account and its sign-in, the
/// statistics, boards and daily prize, and the profile screen. Its partial files hold one concern each.
/// </summary>
public sealed partial class Lumbrell : Component
{
    /// <summary>The live instance.</summary>
    public static Lumbrell? Static;

    // Panels.
    public SceneObject? loginPanel,
        signUpPanel,
        signUpPanelSplit,
        resetPasswordPanel,
        profileCanvas,
        avatarCanvas;

    // Inputs: entry 1 of each sign-up array is the display name.
    public InputField?[] signUpFields = [],
        signUpFieldsSplit = [];

    public InputField? loginEmail,
        loginPassword,
        resetPasswordEmail,
        newPLayerNameInputField;

    public Text? newPLayerNameInputField_placeHolder;

    // Buttons usable when logged in, when logged out, and with the social login.
    public Button?[] loginItems = [],
        logoutItems = [],
        loginItemsFB = [];

    /// <summary>The display name's Set/Update button; its first child holds its label.</summary>
    public Button? set_and_UpdateBtn;

    /// <summary>Message labels: 0 login, 1 and 3 sign-up, 2 recovery.</summary>
    public Text?[] invalidInfoText = [];

    public Text? nicknameTxt,
        nincNameErorText;

    public Image? avatarImageSource;

    /// <summary>Message colours: 0 a failure, 1 a sent recovery mail.</summary>
    public Color[] valTextClr = [Color.Hex("#FF4757"), Color.Hex("#3DDC84")];

    /// <summary>The display-name editor: 0 closed, 1 open.</summary>
    public int setUpdateStatus;

    public string[] errorMsgs = [.. AccountTexts.ErrorMessages];

    /// <summary>The e-mail pattern of the recovery form.</summary>
    public const string EMAIL_REGEX =
        "^(?(\")(\".+?(?<!\\\\)\"@)|(([0-9a-z]((\\.(?!\\.))|[-!#\\$%&'\\*\\+/=\\?\\^`\\{\\}\\|~\\w])*)(?<=[0-9a-z])@))(?(\\[)(\\[(\\d{1,3}\\.){3}\\d{1,3}\\])|(([0-9a-z][-\\w]*[0-9a-z]*\\.)+[a-z0-9][\\-a-z0-9]{0,22}[a-z0-9]))$";

    // Boards.
    public SceneObject? leaderboardPanel,
        loadingLeaderboard,
        leaderboardPanelSplit,
        loadingLeaderboardSplit,
        RankPrizeGM;

    /// <summary>The rows the boards fill, chosen by <see cref="openProfile"/>.</summary>
    public List<UILeaderboardItem> lstLeader = [];

    /// <summary>The rows of the normal board and of the two-player board.</summary>
    public List<UILeaderboardItem> rowsNormal = [],
        rowsSplit = [];

    public Text? myRankText,
        myNameText,
        myScoreText,
        myRankTextSplit,
        myNameTextSplit,
        myScoreTextSplit;

    public Image? myPicImage,
        myPicImageSplit;

    public int prizeTableVersiyon;
    public bool prizeTable_isReset;

    // Profile.
    public Text? daiyPlayerXpText,
        totalPlayTimeText,
        playerLevelTxt,
        derbyCrashWinRateText,
        mostWantedBestTimeText,
        hotPursuitMaxWawe,
        totalStar,
        totalCars,
        achievements,
        totalGems,
        playerLevel_currentLevelTxt,
        playerLevel_nextLevelTxt;

    /// <summary>The level bar, filled 0 to 1.</summary>
    public Image? playerLevelStatusImage;
}
