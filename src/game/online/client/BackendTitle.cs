namespace Rampline.Game.Online.Client;

/// <summary>The game's title on the service.</summary>
public static class BackendTitle
{
    /// <summary>The title identifier sent with sign-in, registration and recovery requests (five characters).</summary>
    public const string PLAYFAB_GAMEID = "RMPLN";
}
