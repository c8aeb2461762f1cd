using System.Collections;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Web;

/// <summary>
/// The web leaderboard's client: posts the player's user name with the player level and reads the board, by plain
/// GET requests against the configured service with its write and read codes.
/// </summary>
public sealed class LeaderboardManager : Component
{
    /// <summary>The most rows shown; −1 means no limit.</summary>
    public int maxUser = 20;

    /// <summary>The service's base address, ending in "/"; empty takes the board in force (settings or our own service).</summary>
    public string baseAddress = "";

    /// <summary>The service's write code (a secret: never logged or shown); empty takes the board in force.</summary>
    public string leaderboardPrivateCode = "";

    /// <summary>The service's read code; empty takes the board in force.</summary>
    public string leaderboardPublicCode = "";

    /// <summary>How the requests go out; plain HTTP unless a test hands in its own.</summary>
    public IWebBoardRequests Requests { get; set; } =
        new HttpWebBoardRequests(TimeSpan.FromSeconds(Common.GameSettings.Current.RequestTimeoutSeconds));

    /// <summary>The client of the run, for scenes whose locator does not carry one.</summary>
    public static LeaderboardManager? Static;

    public int MaxUser => maxUser;

    /// <summary>The write address: the base address followed by the write code.</summary>
    public string SetLeaderboardDataUrl =>
        baseAddress.Length > 0 ? baseAddress + leaderboardPrivateCode : WebBoardAccess.SetLeaderboardDataUrl;

    /// <summary>The read address: the base address followed by the read code.</summary>
    public string GetLeaderboardDataUrl =>
        baseAddress.Length > 0 ? baseAddress + leaderboardPublicCode : WebBoardAccess.GetLeaderboardDataUrl;

    protected override void OnCreate() => Static ??= this;

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
    }

    /// <summary>Whether a user name is stored.</summary>
    public static bool IsSetUsername() => PrefKeys.PlayerName.Exists && PrefKeys.PlayerName.Value.Length > 0;

    public static List<PlayerLeaderboardData> ConvertData(string text) => WebBoardText.ConvertData(text);

    public void CheckConnectedInternet(Action<bool> callback) => StartRoutine(CRCheckingConnectedInternet(callback));

    public void SetPlayerLeaderboardData() => StartRoutine(CRUpdatePlayerLeaderboardData());

    public void GetPlayerLeaderboardData(Action<List<PlayerLeaderboardData>> callback) =>
        StartRoutine(CRGetPlayerLeaderboardData(callback));

    /// <summary>
    /// Whether the web leaderboard answers: the probe asks the configured service itself, so it says whether the
    /// board can be reached, and no outside site learns that the game was started.
    /// </summary>
    public IEnumerator CRCheckingConnectedInternet(Action<bool> callback)
    {
        var reply = Send(GetLeaderboardDataUrl + "/pipe");
        yield return Wait.For(() => reply.IsCompleted);
        callback(reply.Result.Ok);
    }

    /// <summary>Posts the stored user name with the player level, then refreshes the open view whatever the outcome.</summary>
    public IEnumerator CRUpdatePlayerLeaderboardData()
    {
        var reply = Send(
            SetLeaderboardDataUrl + WebBoardText.AddPath(PrefKeys.PlayerName.Value, PrefKeys.PlayerLevel.Value)
        );
        yield return Wait.For(() => reply.IsCompleted);
        LeaderboardViewController.Static?.CreateItemsAndSetLocalUser();
    }

    /// <summary>Reads the board; on a failure only the log hears of it and the callback is not called.</summary>
    public IEnumerator CRGetPlayerLeaderboardData(Action<List<PlayerLeaderboardData>> callback)
    {
        var reply = Send(GetLeaderboardDataUrl + "/pipe");
        yield return Wait.For(() => reply.IsCompleted);
        if (!reply.Result.Ok)
        {
            Log.Warning("Error downloading: " + reply.Result.Error);
            yield break;
        }
        callback(ConvertData(reply.Result.Text));
    }

    /// <summary>Tells whether a row of the board carries exactly this name.</summary>
    public void CheckUsernameExists(string name, Action<bool> callback) =>
        GetPlayerLeaderboardData(rows =>
            callback(rows.Exists(r => string.Equals(r.Name, name, StringComparison.Ordinal)))
        );

    /// <summary>Empties the board (nothing in the game calls it).</summary>
    public void clearScore() => StartRoutine(Fire(SetLeaderboardDataUrl + "/clear"));

    /// <summary>Posts a name and a level as typed (nothing in the game calls it).</summary>
    public void SetTest(string name, int level) =>
        StartRoutine(Fire(SetLeaderboardDataUrl + WebBoardText.AddPath(name, level)));

    private IEnumerator Fire(string address)
    {
        var reply = Send(address);
        yield return Wait.For(() => reply.IsCompleted);
    }

    private Task<WebBoardReply> Send(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? Requests.Get(uri)
            : Task.FromResult(WebBoardReply.Failed("no web leaderboard address is set"));
}
