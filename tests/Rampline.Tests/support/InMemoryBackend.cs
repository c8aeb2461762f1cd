/*
 * Stands in for the online service with plain lists in memory, so the game's client code can be
 * tested without a network. Nearly every operation goes through Answer, which does the work at
 * once and posts the reply to MainThreadReplies for later delivery. State has therefore already
 * changed when the caller's callback runs. Operations that need an account go through SignedIn,
 * which works on the one account that login or registration last set. Tests steer it from outside
 * with Reachable, FailNext, AddAccount and TurnDay.
 */
using Rampline.Game.Online.Client;

namespace Rampline.Tests.Support;

/// <summary>
/// A service that lives in the test: accounts, display names, the two statistics with the daily version, and the
/// gold balance. It answers like the real client, on a later frame, and can be told to fail or to turn the day.
/// </summary>
public sealed class InMemoryBackend : IBackendClient
{
    private sealed class Account(string id, string email, string password, string name)
    {
        public string Id = id;
        public string Email = email;
        public string Password = password;
        public string DisplayName = name;
        public string AvatarUrl = "";
        public bool EverLoggedIn;
        public int Gold;
        public readonly Dictionary<string, string> Data = [];
        public readonly Dictionary<string, int> Stats = [];
    }

    private readonly List<Account> accounts = [];
    /// <summary>
    /// Never empty, and the last entry is the running version, the one without a deactivation time.
    /// CurrentXpVersion and TurnDay rely on both.
    /// </summary>
    private readonly List<PlayerStatisticVersion> xpVersions = [new(Statistics.XP, 0, DateTime.UnixEpoch, null)];
    private Account? signedIn;

    /// <summary>When false every call fails as not reachable.</summary>
    public bool Reachable { get; set; } = true;

    /// <summary>Set to make the next call fail with this error.</summary>
    public BackendError? FailNext { get; set; }

    /// <summary>The operations called, by name, in order.</summary>
    public List<string> Calls { get; } = [];

    public int CurrentXpVersion => xpVersions[^1].Version;

    /// <summary>Ends the day: the XP board's top ten win 100, 50, 40, 30, 25, 20, 15, 10, 5, 3 gold and a new version starts.</summary>
    public void TurnDay()
    {
        int[] prizes = [100, 50, 40, 30, 25, 20, 15, 10, 5, 3];
        // The ranking has to be taken before the scores are removed below, or nobody would be left
        // to win.
        var ranked = Ranked(Statistics.XP);
        // With fewer ranked accounts than prizes the rest go unpaid: three accounts get 100, 50
        // and 40 gold.
        for (var i = 0; i < Math.Min(prizes.Length, ranked.Count); i++)
            ranked[i].Gold += prizes[i];
        // Removing the score, rather than setting it to 0, takes the account off the board until
        // it posts a new one, because Ranked lists only accounts that hold the statistic.
        foreach (var a in accounts)
            a.Stats.Remove(Statistics.XP);
        var last = xpVersions[^1];
        // The running version is replaced by a closed copy before its successor is added, so just
        // one entry stays open. After the first turn the list holds version 0, closed, and version
        // 1, open.
        xpVersions[^1] = last with { DeactivationTime = DateTime.UtcNow };
        xpVersions.Add(new(Statistics.XP, last.Version + 1, DateTime.UtcNow, null));
    }

    /// <summary>An account made outside the game, for tests that start signed up.</summary>
    public string AddAccount(string email, string password, string displayName, bool everLoggedIn = true)
    {
        // Ids count up from P0001. The zero padding makes their text order the order of creation,
        // which Ranked uses to break ties.
        var a = new Account($"P{accounts.Count + 1:D4}", email, password, displayName) { EverLoggedIn = everLoggedIn };
        accounts.Add(a);
        return a.Id;
    }

    /// <summary>
    /// Throws when no account has this id.
    /// </summary>
    public int GoldOf(string id) => accounts.First(a => a.Id == id).Gold;

    /// <summary>
    /// Highest value first, leaving out accounts that have no such statistic. Equal values go by
    /// id, so the order is the same on each call.
    /// </summary>
    private List<Account> Ranked(string stat) =>
        [.. accounts.Where(a => a.Stats.ContainsKey(stat)).OrderByDescending(a => a.Stats[stat]).ThenBy(a => a.Id)];

    /// <summary>
    /// Records the call, settles its outcome now and posts the reply for later. The operation
    /// itself runs only when no failure is forced, so a forced failure leaves the accounts
    /// untouched.
    /// </summary>
    private void Answer<T>(
        string op,
        Action<T> ok,
        Action<BackendError> fail,
        Func<(T? Result, BackendError? Error)> run
    )
    {
        // Recorded before the outcome is known, so failed calls appear in Calls too.
        Calls.Add(op);
        (T? Result, BackendError? Error) outcome;
        // Being unreachable comes first and does not use up FailNext, which then still waits for
        // the first call made once the service is reachable.
        if (!Reachable)
            outcome = (default, BackendError.Unreachable());
        else if (FailNext is { } forced)
        {
            // Cleared before the reply is posted, so one setting fails one call.
            FailNext = null;
            outcome = (default, forced);
        }
        else
            outcome = run();
        MainThreadReplies.EnsureDelivery();
        MainThreadReplies.Post(() =>
        {
            // The outcome was fixed when the call was made. Changes between the call and its
            // delivery do not alter which callback runs.
            if (outcome.Error is { } e)
                fail(e);
            else
                ok(outcome.Result!);
        });
    }

    private static (T?, BackendError?) Err<T>(BackendErrorCode code, string message) =>
        (default, new BackendError(code, message));

    /// <summary>
    /// Runs the work on the signed-in account, or gives NotAuthenticated without running it when
    /// there is none.
    /// </summary>
    private (T?, BackendError?) SignedIn<T>(Func<Account, T> run) =>
        signedIn is { } a ? (run(a), null) : Err<T>(BackendErrorCode.NotAuthenticated, "Sign in first.");

    /// <summary>
    /// Names clash regardless of case. Passing the account itself as self lets it keep its name or
    /// change only the case; null checks against all accounts, as registration needs.
    /// </summary>
    private bool NameTaken(string name, Account? self) =>
        accounts.Any(a => a != self && string.Equals(a.DisplayName, name, StringComparison.OrdinalIgnoreCase));

    public void LoginWithEmailAddress(
        LoginWithEmailAddressRequest request,
        Action<LoginResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(LoginWithEmailAddress),
            onSuccess,
            onError,
            () =>
            {
                // Email and password must match exactly, case included, unlike display names.
                var a = accounts.FirstOrDefault(a => a.Email == request.Email && a.Password == request.Password);
                if (a is null)
                    return Err<LoginResult>(
                        BackendErrorCode.InvalidEmailOrPassword,
                        "Invalid email address or password"
                    );
                // Read before the flag is set on the next line, otherwise no login would ever be
                // reported as the first.
                var first = !a.EverLoggedIn;
                a.EverLoggedIn = true;
                // Replaces whoever was signed in before. A failed login returns earlier and leaves
                // that account signed in.
                signedIn = a;
                return (new LoginResult(a.Id, first), null);
            }
        );

    public void RegisterPlayFabUser(
        RegisterPlayFabUserRequest request,
        Action<RegisterPlayFabUserResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(RegisterPlayFabUser),
            onSuccess,
            onError,
            () =>
            {
                // The email is checked before the name, so a request with both taken reports the
                // email.
                if (accounts.Any(a => a.Email == request.Email))
                    return Err<RegisterPlayFabUserResult>(
                        BackendErrorCode.EmailAddressNotAvailable,
                        "Email address not available"
                    );
                if (NameTaken(request.DisplayName, null))
                    return Err<RegisterPlayFabUserResult>(
                        BackendErrorCode.NameNotAvailable,
                        "Display name not available"
                    );
                var id = AddAccount(request.Email, request.Password, request.DisplayName, everLoggedIn: false);
                // AddAccount appends, so the last account is the new one. Registering signs it in
                // but leaves EverLoggedIn false, so its first later login still counts as the
                // first.
                signedIn = accounts[^1];
                return (new RegisterPlayFabUserResult(id), null);
            }
        );

    /// <summary>
    /// The name is checked only when someone is signed in. Without an account the call falls
    /// through to SignedIn and fails as NotAuthenticated, even if the name is taken.
    /// </summary>
    public void UpdateUserTitleDisplayName(
        UpdateUserTitleDisplayNameRequest request,
        Action<UpdateUserTitleDisplayNameResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(UpdateUserTitleDisplayName),
            onSuccess,
            onError,
            () =>
                signedIn is not null && NameTaken(request.DisplayName, signedIn)
                    ? Err<UpdateUserTitleDisplayNameResult>(BackendErrorCode.NameNotAvailable, "Name not available")
                    : SignedIn(a =>
                    {
                        a.DisplayName = request.DisplayName;
                        return new UpdateUserTitleDisplayNameResult(a.DisplayName);
                    })
        );

    public void UpdateUserData(
        UpdateUserDataRequest request,
        Action<UpdateUserDataResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(UpdateUserData),
            onSuccess,
            onError,
            () =>
                SignedIn(a =>
                {
                    // Merges into the stored data: keys the request leaves out keep their values.
                    // The result carries the total afterwards, so two stored keys, with one
                    // overwritten and one added, give 3.
                    foreach (var (k, v) in request.Data)
                        a.Data[k] = v;
                    return new UpdateUserDataResult(a.Data.Count);
                })
        );

    /// <summary>
    /// Fails as NotSupported even for a known address, unless a forced failure takes its place.
    /// </summary>
    public void SendAccountRecoveryEmail(
        SendAccountRecoveryEmailRequest request,
        Action<SendAccountRecoveryEmailResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(SendAccountRecoveryEmail),
            onSuccess,
            onError,
            () => Err<SendAccountRecoveryEmailResult>(BackendErrorCode.NotSupported, "This service sends no mail.")
        );

    public void UpdateAvatarUrl(
        UpdateAvatarUrlRequest request,
        Action<EmptyResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(UpdateAvatarUrl),
            onSuccess,
            onError,
            () =>
                SignedIn(a =>
                {
                    a.AvatarUrl = request.ImageUrl;
                    return new EmptyResult();
                })
        );

    /// <summary>
    /// Answers directly rather than through Answer, so it is not recorded in Calls and ignores
    /// Reachable and FailNext.
    /// </summary>
    public bool IsClientLoggedIn() => signedIn is not null;

    public void UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request,
        Action<UpdatePlayerStatisticsResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(UpdatePlayerStatistics),
            onSuccess,
            onError,
            () =>
                SignedIn(a =>
                {
                    // Overwrites the old value even when the new one is lower; nothing is summed.
                    // If a name comes twice in one request, the later value stays.
                    foreach (var s in request.Statistics)
                        a.Stats[s.StatisticName] = s.Value;
                    return new UpdatePlayerStatisticsResult();
                })
        );

    /// <summary>
    /// The account must hold the statistic, or the lookup throws. Both callers ensure this by
    /// taking accounts from Ranked.
    /// </summary>
    private PlayerLeaderboardEntry Entry(Account a, int position, string stat) =>
        new(position, a.Id, a.DisplayName, a.Stats[stat], new PlayerProfileModel(a.DisplayName, a.AvatarUrl, []));

    /// <summary>
    /// Only the XP board turns with the day; other statistics stay at version 0.
    /// </summary>
    private int VersionOf(string stat) => stat == Statistics.XP ? CurrentXpVersion : 0;

    public void GetLeaderboard(
        GetLeaderboardRequest request,
        Action<GetLeaderboardResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(GetLeaderboard),
            onSuccess,
            onError,
            () =>
                SignedIn(_ =>
                {
                    var ranked = Ranked(request.StatisticName);
                    // Positions count from 0 over the whole board, not the page: a start of 10
                    // numbers its first row 10. A start past the end gives no rows and no error.
                    var rows = ranked
                        .Skip(request.StartPosition)
                        .Take(request.MaxResultsCount)
                        .Select((a, i) => Entry(a, request.StartPosition + i, request.StatisticName))
                        .ToList();
                    return new GetLeaderboardResult(rows, VersionOf(request.StatisticName));
                })
        );

    public void GetLeaderboardAroundPlayer(
        GetLeaderboardAroundPlayerRequest request,
        Action<GetLeaderboardAroundPlayerResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(GetLeaderboardAroundPlayer),
            onSuccess,
            onError,
            () =>
                SignedIn(a =>
                {
                    var ranked = Ranked(request.StatisticName);
                    // Gives -1 when the player has no value for this statistic, which becomes an
                    // empty reply. Otherwise the reply holds the player's own row alone, without
                    // neighbours.
                    var at = ranked.IndexOf(a);
                    List<PlayerLeaderboardEntry> rows = at < 0 ? [] : [Entry(a, at, request.StatisticName)];
                    return new GetLeaderboardAroundPlayerResult(rows, VersionOf(request.StatisticName));
                })
        );

    /// <summary>
    /// The XP versions are copied into the reply, so a TurnDay before delivery does not change it.
    /// Other statistics report a single open version 0.
    /// </summary>
    public void GetPlayerStatisticVersions(
        GetPlayerStatisticVersionsRequest request,
        Action<GetPlayerStatisticVersionsResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(GetPlayerStatisticVersions),
            onSuccess,
            onError,
            () =>
                SignedIn(_ => new GetPlayerStatisticVersionsResult(
                    request.StatisticName == Statistics.XP
                        ? [.. xpVersions]
                        : [new(request.StatisticName, 0, DateTime.UnixEpoch, null)]
                ))
        );

    /// <summary>
    /// Gold is the one currency reported, and it is listed even at 0.
    /// </summary>
    public void GetUserInventory(
        GetUserInventoryRequest request,
        Action<GetUserInventoryResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Answer(
            nameof(GetUserInventory),
            onSuccess,
            onError,
            () => SignedIn(a => new GetUserInventoryResult([new VirtualCurrencyBalance(Statistics.Gold, a.Gold)]))
        );
}
