namespace Rampline.Backend.Api;

/// <summary>A refused request: its code, the HTTP status it travels with and a message fit to show a player.</summary>
public sealed class ApiException(ErrorCode code, string message, int status = 400) : Exception(message)
{
    public ErrorCode Code => code;

    public int Status => status;

    public static ApiException Invalid(string message) => new(ErrorCode.InvalidParams, message);
}
