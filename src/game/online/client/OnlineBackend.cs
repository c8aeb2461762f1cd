namespace Rampline.Game.Online.Client;

/// <summary>
/// Where the game finds its account and leaderboard service. The desktop sets it at start; until then, or with
/// none, every call fails (on a later frame) with "service not reachable".
/// </summary>
public static class OnlineBackend
{
    private static IBackendClient? client;

    /// <summary>The service client in force; never null.</summary>
    public static IBackendClient Client
    {
        get
        {
            MainThreadReplies.EnsureDelivery();
            return client ?? UnreachableBackend.Instance;
        }
    }

    /// <summary>Whether a real client has been set.</summary>
    public static bool IsConfigured => client is not null;

    /// <summary>Sets the client (null to go back to none); call it on the main thread.</summary>
    public static void Set(IBackendClient? value)
    {
        client = value;
        MainThreadReplies.EnsureDelivery();
    }
}
