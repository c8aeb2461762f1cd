/*
 * Takes a typed user name from the entry panel to the board. ConfirmBtn checks the text locally,
 * then asks the manager whether the name is taken; only the callback for a free name stores it,
 * swaps the panels and starts PostSoon, which sends the player's data half a second later. Both
 * refusals go through ShowError and leave the entry panel open.
 */
using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Online.Web;

public sealed partial class LeaderboardViewController
{
    public const string BadName = "Please Choose A Different Username !";
    public const string TakenName = "The Username Already Exists !";

    /// <summary>Takes the typed user name when it is fit for the board and no row carries it yet.</summary>
    public void ConfirmBtn()
    {
        var typed = usernameInputField?.Value ?? "";
        if (!WebBoardText.IsUsername(typed))
        {
            ShowError(BadName);
            return;
        }
        // IsUsername rejects a leading space but accepts trailing ones, so only the end can
        // shrink: "Anna " is checked and stored as "Anna".
        var name = typed.Trim();
        usernameInputField?.SetWithoutNotify(name);
        Manager?.CheckUsernameExists(
            name,
            exists =>
            {
                if (exists)
                {
                    ShowError(TakenName);
                    return;
                }
                errorTxt?.Object.SetActive(false);
                setUsernameView?.SetActive(false);
                leaderboardView?.SetActive(true);
                PrefKeys.PlayerName.Value = name;
                StartRoutine(PostSoon());
                if (_index == 1)
                    CloseBtn();
            }
        );
    }

    private IEnumerator PostSoon()
    {
        yield return Wait.Seconds(0.5f);
        Manager?.SetPlayerLeaderboardData();
    }

    private void ShowError(string message)
    {
        if (errorTxt is null)
            return;
        errorTxt.Value = message;
        errorTxt.Object.SetActive(true);
    }
}
