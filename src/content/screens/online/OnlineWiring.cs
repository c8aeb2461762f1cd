/*
 * Connects the finished online canvas to the Lumbrell component by looking objects up by path and
 * storing them in its fields. Hand takes the panels, input fields, messages and buttons itself,
 * then leaves the profile to Profile and the two leaderboards to Board, which use paths relative
 * to their own panel. The canvas must be built first, and the paths must match the names given
 * where the panels are laid out. A path that Part cannot find yields null instead of an error, so
 * a renamed object shows up later as an empty field.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Online.Account;
using static Rampline.Content.Screens.Menu.Hub.HubParts;
using static Rampline.Content.Screens.Online.OnlineParts;

namespace Rampline.Content.Screens.Online;

/// <summary>Hands the built online panels, fields, buttons and labels to the account component.</summary>
internal static class OnlineWiring
{
    public static void Hand(Lumbrell a, SceneObject canvas)
    {
        a.signUpPanel = At(canvas, "signUpPanel");
        a.signUpPanelSplit = At(canvas, "signUpPanelSplit");
        a.loginPanel = At(canvas, "loginPanel");
        a.resetPasswordPanel = At(canvas, "resetPasswordPanel");
        a.profileCanvas = At(canvas, "profileCanvas");
        a.avatarCanvas = At(canvas, "avatarCanvas");
        a.leaderboardPanel = At(canvas, "leaderboardPanel");
        a.leaderboardPanelSplit = At(canvas, "leaderboardPanelSplit");
        const string C = "/Frame/Content/";
        // The row names come from LabelledField, which drops spaces and hyphens from the caption
        // and adds "Row": "DISPLAY NAME" becomes "DISPLAYNAMERow". Changing a caption therefore
        // changes the path. The name field sits at index 1, with index 0 left null.
        a.signUpFields = [null, Part<InputField>(canvas, "signUpPanel" + C + "DISPLAYNAMERow/Name")];
        a.signUpFieldsSplit = [null, Part<InputField>(canvas, "signUpPanelSplit" + C + "DISPLAYNAMERow/Name")];
        a.loginEmail = Part<InputField>(canvas, "loginPanel" + C + "EMAILRow/Email");
        a.loginPassword = Part<InputField>(canvas, "loginPanel" + C + "PASSWORDRow/Password");
        a.resetPasswordEmail = Part<InputField>(canvas, "resetPasswordPanel" + C + "EMAILRow/Email");
        // The position identifies the message: 0 login, 1 sign-up, 2 recovery, 3 two-player
        // sign-up. Adding new ones at the end keeps these indexes.
        a.invalidInfoText =
        [
            Part<Text>(canvas, "loginPanel" + C + "LoginMessage"),
            Part<Text>(canvas, "signUpPanel" + C + "SignUpMessage"),
            Part<Text>(canvas, "resetPasswordPanel" + C + "RecoveryMessage"),
            Part<Text>(canvas, "signUpPanelSplit" + C + "SignUpMessage"),
        ];
        a.loginItems =
        [
            Part<Button>(canvas, "profileCanvas/Frame/Buttons/LevelBoard"),
            Part<Button>(canvas, "profileCanvas/Frame/Buttons/DailyBoard"),
            Part<Button>(canvas, "profileCanvas/Frame/Buttons/LogOut"),
            Part<Button>(canvas, "profileCanvas/Frame/Buttons/SetName"),
        ];
        a.logoutItems =
        [
            Part<Button>(canvas, "signUpPanel/Frame/Buttons/SignUp"),
            Part<Button>(canvas, "signUpPanelSplit/Frame/Buttons/SignUp"),
            Part<Button>(canvas, "loginPanel/Frame/Buttons/LogIn"),
        ];
        // These lookups have no null check, so a missing profile or leaderboard panel throws here.
        Profile(a, canvas.Transform.Find("profileCanvas")!.Object);
        Board(a, canvas.Transform.Find("leaderboardPanel")!.Object, split: false);
        Board(a, canvas.Transform.Find("leaderboardPanelSplit")!.Object, split: true);
        // Starts lstLeader on the same rows as rowsNormal, so it has to follow the Board call that
        // fills rowsNormal.
        a.lstLeader = a.rowsNormal;
    }

    private static void Profile(Lumbrell a, SceneObject p)
    {
        const string C = "Frame/Content/";
        a.nicknameTxt = Part<Text>(p, C + "Nickname");
        a.newPLayerNameInputField = Part<InputField>(p, C + "NameInput");
        a.newPLayerNameInputField_placeHolder = Part<Text>(p, C + "NameInput/Placeholder");
        a.set_and_UpdateBtn = Part<Button>(p, C + "SetName");
        a.nincNameErorText = Part<Text>(p, C + "NameMessage");
        a.avatarImageSource = Part<Image>(p, C + "Avatar");
        a.playerLevelTxt = Part<Text>(p, C + "Level");
        a.playerLevel_currentLevelTxt = Part<Text>(p, C + "From");
        a.playerLevel_nextLevelTxt = Part<Text>(p, C + "To");
        a.playerLevelStatusImage = Part<Image>(p, C + "LevelBarTrack/LevelBar");
        // Makes the path to a tile's value label from the object name in ProfileScreen.Figures:
        // "Stars" gives "Frame/Content/Figures/Stars/Value".
        Text? Figure(string name) => Part<Text>(p, C + "Figures/" + name + "/Value");
        a.daiyPlayerXpText = Figure("DailyXp");
        a.totalPlayTimeText = Figure("PlayTime");
        a.totalStar = Figure("Stars");
        a.totalCars = Figure("Cars");
        a.achievements = Figure("Achievements");
        a.totalGems = Figure("Gems");
        a.derbyCrashWinRateText = Figure("WinRate");
        a.mostWantedBestTimeText = Figure("BestPursuit");
        a.hotPursuitMaxWawe = Figure("MaxWave");
    }

    /// <summary>
    /// Both boards are searched with the same inner paths, so the parts are looked up once and the
    /// flag decides which set of fields receives them.
    /// </summary>
    private static void Board(Lumbrell a, SceneObject b, bool split)
    {
        const string C = "Frame/Content/";
        var rows = BoardPanel.RowsOf(b);
        var loading = At(b, C + "Loading");
        var rank = Part<Text>(b, C + "Own/MyRank");
        var name = Part<Text>(b, C + "Own/MyName");
        var score = Part<Text>(b, C + "Own/MyScore");
        var picture = Part<Image>(b, C + "Own/MyPicture");
        var shown = Part<Text>(b, C + "Shown");
        if (split)
        {
            a.rowsSplit = rows;
            a.loadingLeaderboardSplit = loading;
            a.boardTitleSplit = shown;
            (a.myRankTextSplit, a.myNameTextSplit, a.myScoreTextSplit, a.myPicImageSplit) = (
                rank,
                name,
                score,
                picture
            );
        }
        else
        {
            a.rowsNormal = rows;
            a.loadingLeaderboard = loading;
            a.boardTitle = shown;
            // The rank prize is taken from the single board; the split branch has no counterpart.
            a.RankPrizeGM = At(b, C + "RankPrize");
            (a.myRankText, a.myNameText, a.myScoreText, a.myPicImage) = (rank, name, score, picture);
        }
    }
}
