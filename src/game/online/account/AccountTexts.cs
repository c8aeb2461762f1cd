/*
 * Keeps the wording of the account messages and button labels in one place, as constants that
 * Lumbrell's login and display-name code writes into its labels.
 */
namespace Rampline.Game.Online.Account;

/// <summary>The fixed texts the account panels show.</summary>
public static class AccountTexts
{
    /// <summary>
    /// LoginFailed must keep its trailing space, because the login code appends the service's own
    /// message straight after it. The display-name editor uses the two Editor texts, Empty, Set and
    /// Update.
    /// </summary>
    public const string Empty = "Cannot be empty!!",
        TooShort = "Too short!!",
        EditorTooShort = "To short!!",
        Proceeding = "Proceeding Now !",
        LoginFailed = "Email or Password isn't correct ",
        InvalidEmail = "Email address is invalid!",
        EmailTaken = "Email address isn't available!",
        NameTaken = "Username already exist!!",
        EditorNameTaken = "Username already exist!",
        BadRecoveryAddress = "Email isn't in correct Format",
        RecoverySent = "Email sent for account recovery!",
        NoSuchAddress = "The provided email doesn't exist!",
        Set = "Set",
        Update = "Update";

    /// <summary>The five messages of the older sign-up form; only the fifth is shown.</summary>
    public static readonly string[] ErrorMessages =
    [
        "required Fields can't be left empty!",
        "Email isn't in correct format",
        "Password should be atleast 6 characters!",
        "Password doesn't match",
        Proceeding,
    ];
}
