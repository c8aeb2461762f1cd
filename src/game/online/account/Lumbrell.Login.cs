using Rampline.Engine.Diagnostics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>
    /// Signs in by e-mail: at start-up with the stored account, from the login panel with what was typed there. A
    /// success stores the account and, for an account that existed before, checks for the daily prize.
    /// </summary>
    public void LoginWithEmail(bool firstTime)
    {
        PrefKeys.LoginType.Value = 0;
        var stored = Credentials.Read(Credentials.email_account);
        var (email, password) =
            firstTime && !string.IsNullOrEmpty(stored)
                ? (stored, Credentials.Read(Credentials.password) ?? "")
                : (loginEmail?.Value ?? "", loginPassword?.Value ?? "");
        Service.LoginWithEmailAddress(
            new LoginWithEmailAddressRequest(BackendTitle.PLAYFAB_GAMEID, email, password),
            result => LoggedIn(result, email, password),
            error => ShowMessage(0, AccountTexts.LoginFailed + error.ErrorMessage)
        );
    }

    private void LoggedIn(LoginResult result, string email, string password)
    {
        Log.Info("Got PlayFabID: " + result.PlayFabId);
        Credentials.Write(Credentials.email_account, email);
        Credentials.Write(Credentials.password, password);
        if (signUpPanel?.ActiveSelf == true)
            openProfile(0);
        if (signUpPanelSplit?.ActiveSelf == true)
            openProfile(1);
        loginPanel?.SetActive(false);
        signUpPanel?.SetActive(false);
        signUpPanelSplit?.SetActive(false);
        if (result.NewlyCreated)
        {
            Log.Info("new account");
            RememberPrizeVersion();
        }
        else
        {
            Log.Info("existing account");
            GetPlayerStatisticVersions_ForPrizeTable();
        }
        AfterLoginSteps(true);
    }

    /// <summary>Forgets the account on this device; a new sign-up then makes a new one.</summary>
    public void Logout_FB_PlayFab()
    {
        PrefKeys.LoginType.Delete();
        Credentials.Delete(Credentials.email_account);
        Credentials.Delete(Credentials.password);
        AfterLoginSteps(false);
    }

    public void ShowLogin()
    {
        HideErrorMessageInStart();
        loginPanel?.SetActive(true);
    }

    public void ShowSignUp()
    {
        HideErrorMessageInStart();
        signUpPanel?.SetActive(true);
    }

    /// <summary>Hides every message label, empties the sign-up fields and hides the recovery panel.</summary>
    public void HideErrorMessageInStart()
    {
        foreach (var label in invalidInfoText)
            label?.Object.SetActive(false);
        foreach (var field in signUpFields)
            field?.SetWithoutNotify("");
        resetPasswordPanel?.SetActive(false);
    }

    /// <summary>Shows a message in the message label of that index, in the failure colour unless told otherwise.</summary>
    private void ShowMessage(int label, string message, int colour = 0)
    {
        if (label >= invalidInfoText.Length || invalidInfoText[label] is not { } text)
            return;
        text.Value = message;
        if (colour < valTextClr.Length)
            text.Color = valTextClr[colour];
        text.Object.SetActive(true);
    }
}
