/*
 * Turns a reply's status and bytes into either a result or an error, never both. ReadReply parses
 * the envelope, lets the HTTP status choose between data and error code, and falls back to
 * InvalidReply when the body does not fit. HttpBackendClient calls it off the main thread and also
 * writes its requests with the same options.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rampline.Game.Online.Client.Http;

/// <summary>
/// The JSON of the service's replies: a success is <c>{"data": …}</c>, a failure carries <c>errorCode</c>,
/// <c>error</c> and <c>errorMessage</c>. Fields the game needs must be there; anything else is rubbish.
/// </summary>
internal static class WireJson
{
    /// <summary>
    /// The two Respect settings make a null in a non-nullable member, or a missing constructor
    /// parameter without a default, throw JsonException, as does nesting deeper than 16; ReadReply
    /// turns that into InvalidReply.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
        MaxDepth = 16,
    };

    /// <summary>
    /// The defaults make each field optional under the strict options, so a success may omit the
    /// error fields and a failure may omit data.
    /// </summary>
    private sealed record Envelope<T>(
        T? Data = null,
        int? ErrorCode = null,
        string? Error = null,
        string? ErrorMessage = null
    )
        where T : class;

    public static (T? Result, BackendError? Error) ReadReply<T>(HttpStatusCode status, byte[] body)
        where T : class
    {
        Envelope<T>? envelope;
        try
        {
            envelope = JsonSerializer.Deserialize<Envelope<T>>(body, Options);
        }
        catch (JsonException)
        {
            envelope = null;
        }
        // Null here means malformed JSON, an empty body, or the literal null, which parses without
        // an exception.
        if (envelope is null)
            return (null, Rubbish(status));
        // The status decides first: with 200, an errorCode in the body is ignored, and missing or
        // incomplete data gives InvalidReply.
        if (HttpBackendClient.IsStatusOk(status))
            return envelope.Data is { } data && AllPresent(data) ? (data, null) : (null, Rubbish(status));
        // Only codes that BackendErrorCode defines are cast, so callers can switch on known
        // values; Send relies on this to spot a refused ticket. A 401 with an undefined code falls
        // through to InvalidReply, with "(401)" in its message.
        if (envelope.ErrorCode is { } code && Enum.IsDefined(typeof(BackendErrorCode), code))
            return (
                null,
                new BackendError(
                    (BackendErrorCode)code,
                    envelope.ErrorMessage ?? envelope.Error ?? "The request failed."
                )
            );
        return (null, Rubbish(status));
    }

    /// <summary>
    /// Carries the status number but nothing of the body, so unreadable content does not reach the
    /// message.
    /// </summary>
    private static BackendError Rubbish(HttpStatusCode status) =>
        new(
            BackendErrorCode.InvalidReply,
            $"The online service gave a reply the game does not understand ({(int)status})."
        );

    /// <summary>Lists and their items must be there: the deserialiser checks only the top of each record.</summary>
    private static bool AllPresent(object value) =>
        value switch
        {
            GetLeaderboardResult r => r.Leaderboard.All(e => e is not null && e.PlayFabId is not null),
            GetLeaderboardAroundPlayerResult r => r.Leaderboard.All(e => e is not null && e.PlayFabId is not null),
            GetPlayerStatisticVersionsResult r => r.StatisticVersions.All(v => v is not null),
            GetUserInventoryResult r => r.VirtualCurrency.All(c => c is not null && c.Code is not null),
            SignedInReply r => r.SessionTicket.Length > 0 && r.PlayFabId.Length > 0,
            _ => true,
        };
}
