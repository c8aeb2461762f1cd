namespace Rampline.Game.Online.Web;

/// <summary>What a plain GET to the web leaderboard came back with: the text, or why there is none.</summary>
public readonly record struct WebBoardReply(bool Ok, string Text, string Error)
{
    public static WebBoardReply Failed(string error) => new(false, "", error);
}
