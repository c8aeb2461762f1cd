/*
 * Stands in as the service client while none is set, so callers need no null check. Each operation
 * hands its error callback to one helper, which queues the failure through MainThreadReplies
 * rather than calling back at once. It holds no state, which lets one shared instance serve all
 * callers.
 */
namespace Rampline.Game.Online.Client;

/// <summary>The client in force when there is none: every call fails, on a later frame, as not reachable.</summary>
public sealed class UnreachableBackend : IBackendClient
{
    /// <summary>
    /// OnlineBackend.Client returns this instance when no client is set, and registers the frame
    /// delivery before doing so; code that used it directly would depend on that registration
    /// having happened elsewhere.
    /// </summary>
    public static readonly UnreachableBackend Instance = new();

    /// <summary>
    /// Only queues the callback, so the caller's own method finishes before onError runs. The error
    /// is built at delivery, and an exception from onError is caught and logged by Deliver.
    /// </summary>
    private static void Fail(Action<BackendError> onError) =>
        MainThreadReplies.Post(() => onError(BackendError.Unreachable()));

    public void LoginWithEmailAddress(
        LoginWithEmailAddressRequest request,
        Action<LoginResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void RegisterPlayFabUser(
        RegisterPlayFabUserRequest request,
        Action<RegisterPlayFabUserResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void UpdateUserTitleDisplayName(
        UpdateUserTitleDisplayNameRequest request,
        Action<UpdateUserTitleDisplayNameResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void UpdateUserData(
        UpdateUserDataRequest request,
        Action<UpdateUserDataResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void SendAccountRecoveryEmail(
        SendAccountRecoveryEmailRequest request,
        Action<SendAccountRecoveryEmailResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void UpdateAvatarUrl(
        UpdateAvatarUrlRequest request,
        Action<EmptyResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    /// <summary>
    /// Answers at once, without a callback; false always holds because no sign-in here can succeed.
    /// </summary>
    public bool IsClientLoggedIn() => false;

    public void UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request,
        Action<UpdatePlayerStatisticsResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    /// <summary>
    /// A failed read reaches onError and never looks like an empty board.
    /// </summary>
    public void GetLeaderboard(
        GetLeaderboardRequest request,
        Action<GetLeaderboardResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void GetLeaderboardAroundPlayer(
        GetLeaderboardAroundPlayerRequest request,
        Action<GetLeaderboardAroundPlayerResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void GetPlayerStatisticVersions(
        GetPlayerStatisticVersionsRequest request,
        Action<GetPlayerStatisticVersionsResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);

    public void GetUserInventory(
        GetUserInventoryRequest request,
        Action<GetUserInventoryResult> onSuccess,
        Action<BackendError> onError
    ) => Fail(onError);
}
