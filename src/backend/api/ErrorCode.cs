namespace Rampline.Backend.Api;

/// <summary>The failure codes the service sends; the game's client knows the same numbers.</summary>
public enum ErrorCode
{
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidEmailAddress = 1005,
    EmailAddressNotAvailable = 1006,
    InvalidPassword = 1008,
    NameNotAvailable = 1009,
    InvalidDisplayName = 1010,
    InvalidTitleId = 1011,
    InvalidEmailOrPassword = 1012,
    NotAuthenticated = 1020,
    InvalidSessionTicket = 1021,
    ExpiredSessionTicket = 1022,
    StatisticNotFound = 1030,
    NotSupported = 1040,
    RequestTooLarge = 1050,
    InternalServerError = 1500,
}
