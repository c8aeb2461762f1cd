namespace Rampline.Game.Online.Client;

/// <summary>
/// The account and leaderboard service, one method per operation the game sends. Every call returns at once; its
/// answer comes later, on the game's main thread from the frame loop, through exactly one of the two callbacks.
/// </summary>
public interface IBackendClient
{
    /// <summary>Signs in with an e-mail address and a password.</summary>
    void LoginWithEmailAddress(
        LoginWithEmailAddressRequest request,
        Action<LoginResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Creates an account with an e-mail address, a password and a display name, and signs it in.</summary>
    void RegisterPlayFabUser(
        RegisterPlayFabUserRequest request,
        Action<RegisterPlayFabUserResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Changes the signed-in player's display name; a name another player has is refused.</summary>
    void UpdateUserTitleDisplayName(
        UpdateUserTitleDisplayNameRequest request,
        Action<UpdateUserTitleDisplayNameResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Writes key-value entries of the signed-in player's data.</summary>
    void UpdateUserData(
        UpdateUserDataRequest request,
        Action<UpdateUserDataResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Asks for an account-recovery mail.</summary>
    void SendAccountRecoveryEmail(
        SendAccountRecoveryEmailRequest request,
        Action<SendAccountRecoveryEmailResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Publishes the signed-in player's avatar address (the game sends the avatar's index as text).</summary>
    void UpdateAvatarUrl(UpdateAvatarUrlRequest request, Action<EmptyResult> onSuccess, Action<BackendError> onError);

    /// <summary>Whether this run holds a session from a successful login or registration that has not been refused since.</summary>
    bool IsClientLoggedIn();

    /// <summary>Posts values of the signed-in player's statistics ("Level", "XP").</summary>
    void UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request,
        Action<UpdatePlayerStatisticsResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Reads a slice of a statistic's board, best first.</summary>
    void GetLeaderboard(
        GetLeaderboardRequest request,
        Action<GetLeaderboardResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Reads the board entries around the signed-in player, the player's own first.</summary>
    void GetLeaderboardAroundPlayer(
        GetLeaderboardAroundPlayerRequest request,
        Action<GetLeaderboardAroundPlayerResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Lists the versions of a statistic; the daily "XP" statistic starts a new version every day.</summary>
    void GetPlayerStatisticVersions(
        GetPlayerStatisticVersionsRequest request,
        Action<GetPlayerStatisticVersionsResult> onSuccess,
        Action<BackendError> onError
    );

    /// <summary>Reads the signed-in player's virtual-currency balances.</summary>
    void GetUserInventory(
        GetUserInventoryRequest request,
        Action<GetUserInventoryResult> onSuccess,
        Action<BackendError> onError
    );
}
