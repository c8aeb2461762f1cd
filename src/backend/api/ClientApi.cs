/*
 * Receives the client's POST requests and turns each into one JSON reply. Handle reads the body,
 * takes the ticket from its header and calls Dispatch, which authenticates where needed, parses
 * the body and runs the handler for the named operation. Handlers return a reply record or throw;
 * Handle is the one place where exceptions become status codes and error bodies. The instance
 * holds no state that changes between requests.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Rampline.Backend.Accounts;
using Rampline.Backend.Stats;

namespace Rampline.Backend.Api;

/// <summary>
/// The client operations, each a JSON POST to "/Client/" + its name. A success answers
/// <c>{"data": …}</c>; a refusal answers its HTTP status with <c>errorCode</c>, <c>error</c> and
/// <c>errorMessage</c>, and changes nothing.
/// </summary>
public sealed partial class ClientApi(
    AccountStore accounts,
    StatisticStore stats,
    DailyReset daily,
    string titleId,
    ILogger log
)
{
    /// <summary>The largest request body taken.</summary>
    public const int MaxBodyBytes = 16 * 1024;

    public const string TicketHeader = "X-Session-Ticket";

    /// <summary>
    /// Used for both requests and replies. Nulls are written out, and the depth limit binds replies
    /// too: a leaderboard already nests six levels, from the outer object down to a profile's
    /// locations.
    /// </summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        MaxDepth = 8,
    };

    /// <summary>
    /// The operation is a single path segment, and Dispatch compares it case-sensitively.
    /// </summary>
    public static void Map(WebApplication app, ClientApi api) =>
        app.MapPost("/Client/{operation}", (HttpContext context, string operation) => api.Handle(context, operation));

    private async Task Handle(HttpContext context, string operation)
    {
        object reply;
        var status = 200;
        try
        {
            var body = await ReadBody(context).ConfigureAwait(false);
            // A missing header gives an empty string here, which Authenticate refuses as not
            // signed in.
            var ticket = context.Request.Headers[TicketHeader].ToString();
            reply = new { data = Dispatch(operation, body, ticket) };
        }
        catch (ApiException e)
        {
            // Refusals that handlers throw on purpose are answered as they stand and are not
            // logged.
            status = e.Status;
            reply = Failure(e.Code, e.Message, status);
        }
        catch (Exception e) when (AccountStore.IsDuplicate(e))
        {
            // Two requests raced for one name or address; the unique index kept the second out.
            status = 400;
            reply = Failure(ErrorCode.NameNotAvailable, "Name not available", status);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // The details go to the log only; the client gets a general message. Cancellation is
            // filtered out above, so a request abandoned by its client is neither logged as a
            // failure nor answered.
            log.LogError(e, "The operation {Operation} failed", operation);
            status = 500;
            reply = Failure(ErrorCode.InternalServerError, "The service failed; nothing was changed.", status);
        }
        // Status and content type must be set before the body is written, because the headers
        // leave with its first bytes.
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await JsonSerializer
            .SerializeAsync(context.Response.Body, reply, Json, context.RequestAborted)
            .ConfigureAwait(false);
    }

    /// <summary>
    /// A wrong password, for example, gives code 400, error "InvalidEmailOrPassword" and errorCode
    /// 1012: code repeats the HTTP status, while errorCode is the service's own number.
    /// </summary>
    private static object Failure(ErrorCode code, string message, int status) =>
        new
        {
            code = status,
            error = code.ToString(),
            errorCode = (int)code,
            errorMessage = message,
        };

    /// <summary>The body, read up to the limit; a longer one is refused before it is parsed.</summary>
    private static async Task<byte[]> ReadBody(HttpContext context)
    {
        var tooLarge = new ApiException(ErrorCode.RequestTooLarge, "The request is too large.", 413);
        // A request without a declared length compares as false here and is measured by the
        // reading loop instead.
        if (context.Request.ContentLength > MaxBodyBytes)
            throw tooLarge;
        // The one extra byte tells a body of exactly 16,384 bytes, which is accepted, from a
        // longer one, which fills the buffer and is refused.
        var buffer = new byte[MaxBodyBytes + 1];
        var total = 0;
        try
        {
            int n;
            // One read may return only part of the body, so reading goes on until it returns 0 or
            // the buffer is full.
            while (
                total < buffer.Length
                && (
                    n = await context
                        .Request.Body.ReadAsync(buffer.AsMemory(total), context.RequestAborted)
                        .ConfigureAwait(false)
                ) > 0
            )
                total += n;
        }
        catch (BadHttpRequestException)
        {
            throw tooLarge;
        }
        if (total > MaxBodyBytes)
            throw tooLarge;
        return buffer[..total];
    }

    /// <summary>
    /// A body holding the JSON literal null is refused as empty, while a body of no bytes is not
    /// JSON and is refused as not valid. Missing properties raise no error here; they arrive as
    /// null, 0 or false, and the handlers must check them.
    /// </summary>
    private static T Parse<T>(byte[] body)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Json) ?? throw ApiException.Invalid("The request is empty.");
        }
        catch (JsonException)
        {
            throw ApiException.Invalid("The request is not valid.");
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the ticket is checked before the body is
    /// parsed: a request with both wrong gets the 401. A new operation that needs a signed-in
    /// player must call Authenticate in its arm, as nothing earlier does so.
    /// </summary>
    private object Dispatch(string operation, byte[] body, string ticket) =>
        operation switch
        {
            "LoginWithEmailAddress" => Login(Parse<LoginWithEmailAddressRequest>(body)),
            "RegisterPlayFabUser" => Register(Parse<RegisterPlayFabUserRequest>(body)),
            "SendAccountRecoveryEmail" => Recover(Parse<SendAccountRecoveryEmailRequest>(body)),
            "UpdateUserTitleDisplayName" => SetDisplayName(
                accounts.Authenticate(ticket),
                Parse<UpdateUserTitleDisplayNameRequest>(body)
            ),
            "UpdateUserData" => SetData(accounts.Authenticate(ticket), Parse<UpdateUserDataRequest>(body)),
            "UpdateAvatarUrl" => SetAvatar(accounts.Authenticate(ticket), Parse<UpdateAvatarUrlRequest>(body)),
            "UpdatePlayerStatistics" => PostStatistics(
                accounts.Authenticate(ticket),
                Parse<UpdatePlayerStatisticsRequest>(body)
            ),
            "GetLeaderboard" => Board(accounts.Authenticate(ticket), Parse<GetLeaderboardRequest>(body)),
            "GetLeaderboardAroundPlayer" => Around(
                accounts.Authenticate(ticket),
                Parse<GetLeaderboardAroundPlayerRequest>(body)
            ),
            "GetPlayerStatisticVersions" => Versions(
                accounts.Authenticate(ticket),
                Parse<GetPlayerStatisticVersionsRequest>(body)
            ),
            "GetUserInventory" => Inventory(accounts.Authenticate(ticket)),
            _ => throw new ApiException(ErrorCode.NotSupported, "There is no such operation.", 404),
        };

    /// <summary>
    /// An exact, case-sensitive match. Only signing in and registering call it; later operations
    /// rely on the ticket alone.
    /// </summary>
    private void CheckTitle(string? title)
    {
        if (title != titleId)
            throw new ApiException(ErrorCode.InvalidTitleId, "This service does not serve that title.");
    }
}
