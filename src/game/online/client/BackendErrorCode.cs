namespace Rampline.Game.Online.Client;

/// <summary>Why a service request failed. The numbers travel in replies; the names are what screens test.</summary>
public enum BackendErrorCode
{
    /// <summary>The service could not be reached: no address, refused, or the network is down.</summary>
    ServiceUnreachable = 2,

    /// <summary>No reply within the request time-out.</summary>
    RequestTimedOut = 3,

    /// <summary>A reply came that is not one the game understands.</summary>
    InvalidReply = 4,

    /// <summary>The request was cancelled before its reply came.</summary>
    RequestCancelled = 5,

    /// <summary>A field of the request is missing or out of range.</summary>
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidEmailAddress = 1005,
    EmailAddressNotAvailable = 1006,
    InvalidPassword = 1008,
    NameNotAvailable = 1009,
    InvalidDisplayName = 1010,
    InvalidTitleId = 1011,
    InvalidEmailOrPassword = 1012,

    /// <summary>A signed-in call came with no session ticket.</summary>
    NotAuthenticated = 1020,

    /// <summary>The session ticket is not one the service issued.</summary>
    InvalidSessionTicket = 1021,

    /// <summary>The session ticket was issued but has run out; sign in again.</summary>
    ExpiredSessionTicket = 1022,
    StatisticNotFound = 1030,

    /// <summary>The service cannot do this (it sends no mail, for one).</summary>
    NotSupported = 1040,

    /// <summary>The request body is larger than the service accepts.</summary>
    RequestTooLarge = 1050,

    /// <summary>The service failed inside; nothing was changed.</summary>
    InternalServerError = 1500,
}
