/*
 * Maps each service operation to one HTTP exchange by handing its name, request and callbacks to
 * Send, in the other half of this class. Sign-in and registration read a wire record that carries
 * the session ticket and map it to what the game sees; the rest deserialise straight into their
 * result type. Nothing here waits: Send starts the exchange on the thread pool and the callbacks
 * come through MainThreadReplies.
 */
namespace Rampline.Game.Online.Client.Http;

public sealed partial class HttpBackendClient
{
    /// <summary>
    /// The wire type must be SignedInReply: Send recognises that type and stores its ticket before
    /// onSuccess runs, so a callback may start a signed-in call immediately. The map then leaves
    /// the ticket out of the result the game receives.
    /// </summary>
    public void LoginWithEmailAddress(
        LoginWithEmailAddressRequest request,
        Action<LoginResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Send<LoginWithEmailAddressRequest, SignedInReply, LoginResult>(
            nameof(LoginWithEmailAddress),
            request,
            r => new LoginResult(r.PlayFabId, r.NewlyCreated),
            onSuccess,
            onError
        );

    /// <summary>
    /// Registration also signs the player in, since its reply is a SignedInReply too. NewlyCreated
    /// goes unused here but must still be in the reply, because the JSON options reject a missing
    /// constructor parameter.
    /// </summary>
    public void RegisterPlayFabUser(
        RegisterPlayFabUserRequest request,
        Action<RegisterPlayFabUserResult> onSuccess,
        Action<BackendError> onError
    ) =>
        Send<RegisterPlayFabUserRequest, SignedInReply, RegisterPlayFabUserResult>(
            nameof(RegisterPlayFabUser),
            request,
            r => new RegisterPlayFabUserResult(r.PlayFabId),
            onSuccess,
            onError
        );

    /// <summary>
    /// The method's name becomes the last part of the address, here
    /// "/Client/UpdateUserTitleDisplayName", so renaming a method changes what is asked of the
    /// service.
    /// </summary>
    public void UpdateUserTitleDisplayName(
        UpdateUserTitleDisplayNameRequest request,
        Action<UpdateUserTitleDisplayNameResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(UpdateUserTitleDisplayName), request, onSuccess, onError);

    public void UpdateUserData(
        UpdateUserDataRequest request,
        Action<UpdateUserDataResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(UpdateUserData), request, onSuccess, onError);

    public void SendAccountRecoveryEmail(
        SendAccountRecoveryEmailRequest request,
        Action<SendAccountRecoveryEmailResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(SendAccountRecoveryEmail), request, onSuccess, onError);

    /// <summary>
    /// Even with an empty result the reply needs a "data" object; a success status without one
    /// reaches onError as InvalidReply.
    /// </summary>
    public void UpdateAvatarUrl(
        UpdateAvatarUrlRequest request,
        Action<EmptyResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(UpdateAvatarUrl), request, onSuccess, onError);

    public void UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request,
        Action<UpdatePlayerStatisticsResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(UpdatePlayerStatistics), request, onSuccess, onError);

    public void GetLeaderboard(
        GetLeaderboardRequest request,
        Action<GetLeaderboardResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(GetLeaderboard), request, onSuccess, onError);

    public void GetLeaderboardAroundPlayer(
        GetLeaderboardAroundPlayerRequest request,
        Action<GetLeaderboardAroundPlayerResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(GetLeaderboardAroundPlayer), request, onSuccess, onError);

    public void GetPlayerStatisticVersions(
        GetPlayerStatisticVersionsRequest request,
        Action<GetPlayerStatisticVersionsResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(GetPlayerStatisticVersions), request, onSuccess, onError);

    public void GetUserInventory(
        GetUserInventoryRequest request,
        Action<GetUserInventoryResult> onSuccess,
        Action<BackendError> onError
    ) => Send(nameof(GetUserInventory), request, onSuccess, onError);
}
