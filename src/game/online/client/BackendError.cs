namespace Rampline.Game.Online.Client;

/// <summary>A failed service request: what kind of failure, and a message fit to show the player.</summary>
public sealed record BackendError(BackendErrorCode Error, string ErrorMessage)
{
    /// <summary>The code's name, which screens test for words such as "Available".</summary>
    public string ErrorName => Error.ToString();

    /// <summary>One line for the debug log.</summary>
    public string GenerateErrorReport() => $"{ErrorName} ({(int)Error}): {ErrorMessage}";

    public static BackendError Unreachable(string why = "The online service is not reachable.") =>
        new(BackendErrorCode.ServiceUnreachable, why);
}
