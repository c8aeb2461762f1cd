/*
 * Drives the account screen against the in-memory service and checks what the player sees together
 * with what is kept in the credential store and the preferences. The login runs as part of Start,
 * so a test about a returning player calls StoreAccount first, while a test about a new one calls
 * SignUp afterwards. The service's call list shows which requests were sent, and the log lines
 * show whether the login took the account for a new or an existing one. Requests are answered on
 * later frames, so the name editor test calls Settle before it reads the result.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Account;
using Rampline.Game.Online.Client;

namespace Rampline.Tests.Game.Online.Account;

/// <summary>The account on the in-memory service: sign-up, the login at start, log-out and what is kept where.</summary>
public sealed class AccountFlowTests : OnlineTest
{
    [Fact]
    public void A_sign_up_makes_the_account_stores_it_only_in_the_credential_store_and_opens_the_profile()
    {
        Start();
        SignUp("Mara");
        var email = Store.Read(Credentials.email_account)!;
        var password = Store.Read(Credentials.password)!;
        // The character class runs from a to x, so a generated address or password holding a
        // lower-case y or z would fail here.
        Assert.Matches("^[0-9a-xA-Z]{8}@[0-9a-xA-Z]{8}\\.com$", email);
        Assert.Matches("^[0-9a-xA-Z]{24}$", password);
        Assert.Equal("Mara", PrefKeys.NickName.Value);
        Assert.True(Service.IsClientLoggedIn());
        Assert.True(Account.profileCanvas!.ActiveSelf);
        Assert.False(Account.signUpPanel!.ActiveSelf);
        Assert.True(Account.loginItems[0]!.Interactable);
        Assert.Equal("Mara", Account.nicknameTxt!.Value);
        Assert.Contains("new account", LogLines);
        // The secrets stay out of the preferences and the log.
        foreach (var secret in new[] { email, password })
        {
            // Looks for the secret inside each stored value and log line, so one embedded in a
            // longer text is caught as well.
            Assert.DoesNotContain(StoredValues(), v => v.Contains(secret, StringComparison.Ordinal));
            Assert.DoesNotContain(LogLines, l => l.Contains(secret, StringComparison.Ordinal));
        }
        // Two sign-ups never share a password.
        Account.Logout_FB_PlayFab();
        // The log-out has emptied the store, so the password read next belongs to Oskar's account,
        // while the local still holds Mara's.
        SignUp("Oskar");
        Assert.NotEqual(password, Store.Read(Credentials.password));
    }

    [Theory]
    [InlineData("", AccountTexts.Empty)]
    [InlineData("ab", AccountTexts.TooShort)]
    public void A_name_too_short_is_refused_in_both_sign_up_labels_without_a_request(string name, string message)
    {
        Start();
        SignUp(name);
        // The name is checked before anything is sent: an empty name and the two-letter "ab" both
        // stop short of the registration.
        Assert.DoesNotContain(nameof(Service.RegisterPlayFabUser), Service.Calls);
        // Entries 1 and 3 are the two sign-up labels and get the same message; entry 0 is the
        // login's label, which the log-out test reads.
        Assert.Equal(message, Account.invalidInfoText[1]!.Value);
        Assert.Equal(message, Account.invalidInfoText[3]!.Value);
        Assert.True(Account.invalidInfoText[1]!.Object.ActiveSelf);
    }

    /// <summary>
    /// The first three codes map to fixed texts, which is why the service's own "whatever" must not
    /// show. An unreachable service has its message passed on unchanged.
    /// </summary>
    [Theory]
    [InlineData(BackendErrorCode.NameNotAvailable, "Display name not available", AccountTexts.NameTaken)]
    [InlineData(BackendErrorCode.InvalidEmailAddress, "whatever", AccountTexts.InvalidEmail)]
    [InlineData(BackendErrorCode.EmailAddressNotAvailable, "whatever", AccountTexts.EmailTaken)]
    [InlineData(
        BackendErrorCode.ServiceUnreachable,
        "The online service is not reachable.",
        "The online service is not reachable."
    )]
    public void A_failed_sign_up_says_why_and_leaves_no_account_on_the_device(
        BackendErrorCode code,
        string why,
        string message
    )
    {
        Start();
        // Set after Start, because start-up sends a login of its own and the failure is meant for
        // the registration.
        Service.FailNext = new BackendError(code, why);
        SignUp("Mara");
        Assert.Equal(message, Account.invalidInfoText[1]!.Value);
        // The credentials may be kept only once the registration has succeeded; otherwise the next
        // start would try to log in to an account that was never made.
        Assert.Empty(Store.Values);
        Assert.False(Credentials.HasAccount);
        Assert.True(Account.signUpPanel!.ActiveSelf);
        Assert.False(Account.profileCanvas!.ActiveSelf);
    }

    [Fact]
    public void A_stored_account_logs_in_at_start_and_an_existing_one_checks_for_the_prize()
    {
        StoreAccount("ann@example.com", "secret1", "Ann");
        Start();
        Assert.True(Service.IsClientLoggedIn());
        // The login has to be the first request, since the prize check that follows asks for the
        // statistics of the player logged in.
        Assert.Equal(nameof(Service.LoginWithEmailAddress), Service.Calls[0]);
        Assert.Contains(nameof(Service.GetPlayerStatisticVersions), Service.Calls);
        Assert.Contains("existing account", LogLines);
        Assert.True(Account.loginItems[0]!.Interactable);
        Assert.False(Account.logoutItems[0]!.Interactable);
    }

    [Fact]
    public void Log_out_forgets_the_account_so_the_profile_offers_the_sign_up_and_the_next_start_fails_quietly()
    {
        StoreAccount("ann@example.com", "secret1", "Ann");
        Start();
        Account.Logout_FB_PlayFab();
        // Log-out empties the credential store and removes the login type key itself, so Exists is
        // false rather than the value merely being reset.
        Assert.Empty(Store.Values);
        Assert.False(PrefKeys.LoginType.Exists);
        Assert.False(Account.loginItems[0]!.Interactable);
        Account.openProfile(0);
        Assert.True(Account.signUpPanel!.ActiveSelf);
        Assert.False(Account.profileCanvas!.ActiveSelf);

        // Next run: the start-up login sends the empty login fields and fails on the hidden panel.
        Runtime.Shutdown();
        // Clears the first run's requests, so the exact list compared below holds only those of
        // the second start.
        Service.Calls.Clear();
        Start();
        // One call and no more: a failed login must not go on to the prize check.
        Assert.Equal([nameof(Service.LoginWithEmailAddress)], Service.Calls);
        Assert.StartsWith(AccountTexts.LoginFailed, Account.invalidInfoText[0]!.Value, StringComparison.Ordinal);
        Assert.False(Account.loginPanel!.ActiveSelf);
    }

    [Fact]
    public void The_display_name_editor_checks_the_name_and_refuses_one_another_player_has()
    {
        Service.AddAccount("other@example.com", "secret1", "Taken");
        Start();
        SignUp("Mara");
        // One button does both jobs: pressed with the editor closed it opens it, with the current
        // name as placeholder; pressed again it submits the field.
        Account.set_and_UpdateBtnFonk();
        Assert.True(Account.newPLayerNameInputField!.Object.ActiveSelf);
        Assert.Equal("Mara", Account.newPLayerNameInputField_placeHolder!.Value);
        Account.newPLayerNameInputField.Value = "ab";
        Account.set_and_UpdateBtnFonk();
        Assert.Equal(AccountTexts.EditorTooShort, Account.nincNameErorText!.Value);
        // The error text clears itself after a while; 1.6 seconds is long enough for it to be
        // gone.
        Run(1.6f);
        Assert.Equal("", Account.nincNameErorText.Value);
        // Submitting the unchanged name closes the editor without a request, so the call count
        // must stay where it is here.
        var calls = Service.Calls.Count;
        Account.newPLayerNameInputField.Value = "Mara";
        Account.set_and_UpdateBtnFonk();
        Assert.Equal(calls, Service.Calls.Count);
        Assert.False(Account.newPLayerNameInputField.Object.ActiveSelf);

        Account.set_and_UpdateBtnFonk();
        Account.newPLayerNameInputField.Value = "Taken";
        Account.set_and_UpdateBtnFonk();
        Settle();
        Assert.Equal(AccountTexts.EditorNameTaken, Account.nincNameErorText.Value);
        Assert.Equal("Mara", PrefKeys.NickName.Value);
        // The editor stays open after a refusal, so the new name is typed and submitted without
        // another press to open it.
        Account.newPLayerNameInputField.Value = "Maral";
        Account.set_and_UpdateBtnFonk();
        Settle();
        Assert.Equal("Maral", PrefKeys.NickName.Value);
        Assert.Equal("Maral", Account.nicknameTxt!.Value);
    }

    [Theory]
    [InlineData("mara@example.com", true)]
    [InlineData("Mara@example.com", false)]
    [InlineData("mara@Example.com", false)]
    [InlineData("mara.example.com", false)]
    [InlineData("", false)]
    public void The_recovery_form_takes_only_a_well_formed_lower_case_address(string address, bool taken) =>
        Assert.Equal(taken, Lumbrell.IsEmail(address));
}
