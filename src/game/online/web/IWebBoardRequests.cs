namespace Rampline.Game.Online.Web;

/// <summary>Sends the web leaderboard's plain GET requests; the answer is awaited by a routine, never by the frame.</summary>
public interface IWebBoardRequests
{
    Task<WebBoardReply> Get(Uri address);
}
