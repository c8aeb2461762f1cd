using System.Net.Http;

namespace Rampline.Game.Online.Web;

/// <summary>
/// The web leaderboard's requests over HTTP, bounded in time and in size, so a service that hangs or answers
/// without end costs a failed request and never a stalled frame.
/// </summary>
public sealed class HttpWebBoardRequests(TimeSpan timeout) : IWebBoardRequests
{
    /// <summary>The most of a reply that is read; the board of a few hundred names is far smaller.</summary>
    public const int MaxReplyBytes = 1 << 20;

    private readonly HttpClient client = new() { Timeout = timeout, MaxResponseContentBufferSize = MaxReplyBytes };

    public async Task<WebBoardReply> Get(Uri address)
    {
        try
        {
            using var reply = await client.GetAsync(address).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
                return WebBoardReply.Failed($"HTTP {(int)reply.StatusCode}");
            return new WebBoardReply(true, await reply.Content.ReadAsStringAsync().ConfigureAwait(false), "");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return WebBoardReply.Failed(e.Message);
        }
    }
}
