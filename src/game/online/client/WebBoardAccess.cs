namespace Rampline.Game.Online.Client;

/// <summary>
/// The plain web leaderboard in force: its base address and write and read codes, from the settings or, when
/// they name none, from the service the game hosts itself (set once that service is up). The write code is a
/// secret: keep it out of the log, the preferences and the screen.
/// </summary>
public static class WebBoardAccess
{
    /// <summary>Base address, ending in "/"; empty while none is known.</summary>
    public static string Address { get; private set; } = "";

    public static string WriteCode { get; private set; } = "";

    public static string ReadCode { get; private set; } = "";

    /// <summary>Whether an address and both codes are known.</summary>
    public static bool IsKnown => Address.Length > 0 && WriteCode.Length > 0 && ReadCode.Length > 0;

    /// <summary>Sets the board in force; a base address gains a closing "/".</summary>
    public static void Set(string address, string writeCode, string readCode)
    {
        Address = address.Length == 0 || address.EndsWith('/') ? address : address + "/";
        WriteCode = writeCode;
        ReadCode = readCode;
    }

    /// <summary>The write address: the base address followed by the write code.</summary>
    public static string SetLeaderboardDataUrl => Address + WriteCode;

    /// <summary>The read address: the base address followed by the read code.</summary>
    public static string GetLeaderboardDataUrl => Address + ReadCode;
}
