using Rampline.Engine.Diagnostics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>The shortest display name taken.</summary>
    public const int ShortestName = 3;

    /// <summary>
    /// The only way an account is made: the player gives a display name, and the game makes up the address and the
    /// password. They are stored only once the service has made the account, so a failed sign-up leaves nothing.
    /// </summary>
    public void ValidateNewAccountCreation()
    {
        var email = RandomPassGenerator.Email();
        var password = RandomPassGenerator.Make(RandomPassGenerator.PasswordLength);
        var fields = signUpPanelSplit?.ActiveSelf == true ? signUpFieldsSplit : signUpFields;
        var name = fields.Length > 1 ? fields[1]?.Value ?? "" : "";
        if (name.Length == 0)
            SignUpMessage(AccountTexts.Empty);
        else if (name.Length < ShortestName)
            SignUpMessage(AccountTexts.TooShort);
        else
        {
            SignUpMessage(errorMsgs[4]);
            ContinueSignUp(email, password, name);
        }
    }

    private void ContinueSignUp(string email, string password, string name) =>
        Service.RegisterPlayFabUser(
            new RegisterPlayFabUserRequest(BackendTitle.PLAYFAB_GAMEID, email, password, name),
            result => SignedUp(result, email, password, name),
            error => SignUpMessage(SignUpFailure(error))
        );

    private void SignedUp(RegisterPlayFabUserResult result, string email, string password, string name)
    {
        Log.Info(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "Got PlayFabID: {0}", result.PlayFabId)
        );
        Credentials.Write(Credentials.email_account, email);
        Credentials.Write(Credentials.password, password);
        PrefKeys.NickName.Value = name;
        // A new account's balance starts at nothing; the one last seen was another account's.
        PrefKeys.Gold.Value = 0;
        Service.UpdateUserTitleDisplayName(
            new UpdateUserTitleDisplayNameRequest(name),
            _ => Log.Info("Title Display name updated successfully"),
            e => Log.Warning("Title Display name updated error" + e.ErrorName)
        );
        Service.UpdateUserData(
            new UpdateUserDataRequest(new Dictionary<string, string> { ["TheName"] = name }, UserDataPermission.Public),
            _ => Log.Info("Data updated successfull "),
            e => Log.Warning("Data updated error " + e.ErrorMessage)
        );
        LoginWithEmail(true);
    }

    /// <summary>What the sign-up panels say for a refused registration.</summary>
    public static string SignUpFailure(BackendError error) =>
        error.Error switch
        {
            BackendErrorCode.InvalidEmailAddress => AccountTexts.InvalidEmail,
            BackendErrorCode.EmailAddressNotAvailable => AccountTexts.EmailTaken,
            _ when error.ErrorMessage.Contains("available", StringComparison.Ordinal) => AccountTexts.NameTaken,
            _ => error.ErrorMessage,
        };

    /// <summary>Sign-up messages show in both sign-up labels, 1 and 3.</summary>
    private void SignUpMessage(string message)
    {
        ShowMessage(1, message);
        ShowMessage(3, message);
    }
}
