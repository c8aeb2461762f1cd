/*
 * Builds the sign-up, login and recovery dialogs as node trees whose buttons call the account
 * object. The handlers pass no field contents along; they only name the step to run, and do
 * nothing while there is no account object. Escape and Enter are bound by path to buttons of the
 * same dialog, so button names matter: one without a Named call is found under its label, as
 * "CLOSE" is, and changing that label means changing the path too.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Online.Account;
using static Rampline.Content.Screens.Menu.Hub.HubParts;
using static Rampline.Content.Screens.Online.OnlineParts;

namespace Rampline.Content.Screens.Online;

/// <summary>The account's panels: the sign-up and its two-player variant, the login and the account recovery.</summary>
public static class AccountPanels
{
    /// <summary>The longest display name the field takes.</summary>
    public const int NameLimit = 16;

    /// <summary>
    /// Read afresh at each use, so a dialog built before the account object exists still reaches it
    /// when a button is clicked.
    /// </summary>
    private static Lumbrell? Account => Lumbrell.Static;

    /// <summary>The sign-up: only a display name is asked for; the account itself is made by the game.</summary>
    public static UiNode SignUp(string name, string title, string about, string message) =>
        Dialog(
                name,
                title,
                640,
                372,
                new UiNode("Content").Holding(
                    Kit.Caption(about)
                        .At(Place.TopStrip(44, 0))
                        .Then(o => o.GetComponent<Engine.Ui.Lettering.Text>()!.Wrap = true),
                    LabelledField("DISPLAY NAME", Field("Name", "3 letters or more", limit: NameLimit), 54, 576),
                    Message(message, Place.TopLeft(0, 132, 576, 22))
                ),
                Kit.GhostButton("I HAVE AN ACCOUNT", () => Account?.ShowLogin()).Sized(200, 44),
                Kit.GhostButton("CLOSE", () => Close(name)).Sized(120, 44),
                Kit.ActionButton("SIGN UP", () => Account?.ValidateNewAccountCreation()).Sized(180, 52).Named("SignUp")
            )
            .Keys(true, (Key.Escape, "Frame/Buttons/CLOSE"), (Key.Enter, "Frame/Buttons/SignUp"));

    /// <summary>
    /// The name "loginPanel" appears twice, for the dialog and in the BACK handler, and both must
    /// agree or BACK closes nothing. The message has room for wrapped text: 40 high, against 22 in
    /// the other dialogs.
    /// </summary>
    public static UiNode Login() =>
        Dialog(
                "loginPanel",
                "LOG IN",
                640,
                420,
                new UiNode("Content").Holding(
                    LabelledField("E-MAIL", Field("Email", "you@example.com"), 0, 576),
                    LabelledField("PASSWORD", Field("Password", "", ContentType.Password), 80, 576),
                    Message("LoginMessage", Place.TopLeft(0, 164, 576, 40))
                        .Then(o => o.GetComponent<Engine.Ui.Lettering.Text>()!.Wrap = true)
                ),
                Kit.GhostButton("FORGOT?", () => Account?.ShowResetPassword()).Sized(140, 44),
                Kit.GhostButton("BACK", () => Close("loginPanel")).Sized(120, 44),
                Kit.ActionButton("LOG IN", () => Account?.LoginWithEmail(false)).Sized(180, 52).Named("LogIn")
            )
            .Keys(true, (Key.Escape, "Frame/Buttons/BACK"), (Key.Enter, "Frame/Buttons/LogIn"));

    /// <summary>
    /// Its field is called "Email" just like the login's, so a search for it has to start from this
    /// panel.
    /// </summary>
    public static UiNode Recovery() =>
        Dialog(
                "resetPasswordPanel",
                "RECOVER ACCOUNT",
                640,
                360,
                new UiNode("Content").Holding(
                    Kit.Caption("We send a mail to the account's address so you can sign in again.")
                        .At(Place.TopStrip(22, 0)),
                    LabelledField("E-MAIL", Field("Email", "you@example.com"), 34, 576),
                    Message("RecoveryMessage", Place.TopLeft(0, 114, 576, 22))
                ),
                Kit.GhostButton("BACK", () => Close("resetPasswordPanel")).Sized(120, 44),
                Kit.ActionButton("SEND", () => Account?.ResetPassword()).Sized(180, 52).Named("Send")
            )
            .Keys(true, (Key.Escape, "Frame/Buttons/BACK"), (Key.Enter, "Frame/Buttons/Send"));

    /// <summary>Hides one of the online canvas's panels by name.</summary>
    public static void Close(string panel)
    {
        // Looks under the account's own object, so "loginPanel" becomes OnlineCanvas/loginPanel.
        // Without an account object or a panel of that name nothing happens. The panel is switched
        // off, not destroyed, and can be shown again.
        if (Account is { } a && a.Object.Transform.Find("OnlineCanvas/" + panel) is { } p)
            p.Object.SetActive(false);
    }
}
