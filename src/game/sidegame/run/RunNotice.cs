namespace Rampline.Game.Sidegame.Run;

/// <summary>
/// A message for the side game's home screen: a run that cannot start (a missing or broken level file) posts one
/// and goes back to "Home", whose view shows it once and takes it.
/// </summary>
public static class RunNotice
{
    /// <summary>The message waiting to be shown, or null.</summary>
    public static string? Message { get; private set; }

    public static void Post(string message) => Message = message;

    /// <summary>The waiting message, cleared; null when there is none.</summary>
    public static string? Take()
    {
        var message = Message;
        Message = null;
        return message;
    }
}
