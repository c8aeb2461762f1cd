using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Rampline.Game.Online.Client.Http;

/// <summary>
/// The service over HTTP: each operation is a JSON POST to the address + "/Client/" + its name, with the session
/// ticket in a header. Requests run on the thread pool with their own time-out; every outcome, a refusal, a hang
/// or a reply that makes no sense included, reaches exactly one callback on the main thread.
/// </summary>
public sealed partial class HttpBackendClient : IBackendClient, IDisposable
{
    /// <summary>The header that carries the session ticket.</summary>
    public const string TicketHeader = "X-Session-Ticket";

    /// <summary>The longest reply read; a longer one is rubbish.</summary>
    public const int MaxReplyBytes = 1 << 20;

    private readonly Task<Uri> address;
    private readonly TimeSpan timeout;
    private readonly Lazy<HttpClient> http;
    private readonly CancellationTokenSource closing = new();
    private string? ticket;

    /// <param name="address">The service's base address; may complete later (a service the game is still starting).</param>
    /// <param name="timeout">How long one request may take, waiting for the address included.</param>
    public HttpBackendClient(Task<Uri> address, TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        this.address = address;
        this.timeout = timeout;
        // Made on the first request, on the thread pool, so a game that sets its client at start pays nothing then.
        http = new Lazy<HttpClient>(() =>
            new HttpClient(handler ?? new SocketsHttpHandler { UseProxy = false, ConnectTimeout = timeout })
            {
                Timeout = Timeout.InfiniteTimeSpan,
            }
        );
    }

    public HttpBackendClient(Uri address, TimeSpan timeout)
        : this(Task.FromResult(address), timeout) { }

    public bool IsClientLoggedIn() => Volatile.Read(ref ticket) is not null;

    /// <summary>Cancels every request in flight; their failure callbacks still come on the main thread.</summary>
    public void Dispose()
    {
        closing.Cancel();
        if (http.IsValueCreated)
            http.Value.Dispose();
        closing.Dispose();
    }

    /// <summary>Sends one operation and routes its outcome to the main thread.</summary>
    private void Send<TRequest, TResult>(
        string operation,
        TRequest request,
        Action<TResult> onSuccess,
        Action<BackendError> onError
    )
        where TResult : class => Send<TRequest, TResult, TResult>(operation, request, r => r, onSuccess, onError);

    /// <summary>Sends one operation whose reply on the wire is mapped to the result the game sees.</summary>
    private void Send<TRequest, TWire, TResult>(
        string operation,
        TRequest request,
        Func<TWire, TResult> map,
        Action<TResult> onSuccess,
        Action<BackendError> onError
    )
        where TWire : class
    {
        MainThreadReplies.EnsureDelivery();
        var sentWith = Volatile.Read(ref ticket);
        CancellationToken token;
        try
        {
            token = closing.Token;
        }
        catch (ObjectDisposedException)
        {
            MainThreadReplies.Post(() =>
                onError(new BackendError(BackendErrorCode.RequestCancelled, "The game is closing."))
            );
            return;
        }
        _ = Task.Run(async () =>
        {
            var (result, error) = await Exchange<TRequest, TWire>(operation, request, sentWith, token)
                .ConfigureAwait(false);
            MainThreadReplies.Post(() =>
            {
                if (error is not null)
                {
                    if (error.Error is BackendErrorCode.InvalidSessionTicket or BackendErrorCode.ExpiredSessionTicket)
                        Interlocked.CompareExchange(ref ticket, null, sentWith);
                    onError(error);
                    return;
                }
                if (result is SignedInReply signedIn)
                    Volatile.Write(ref ticket, signedIn.SessionTicket);
                onSuccess(map(result!));
            });
        });
    }

    private async Task<(TResult? Result, BackendError? Error)> Exchange<TRequest, TResult>(
        string operation,
        TRequest request,
        string? sentWith,
        CancellationToken closingToken
    )
        where TResult : class
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closingToken);
        limit.CancelAfter(timeout);
        try
        {
            var baseAddress = await address.WaitAsync(limit.Token).ConfigureAwait(false);
            using var message = new HttpRequestMessage(HttpMethod.Post, OperationAddress(baseAddress, operation))
            {
                Content = new StringContent(
                    JsonSerializer.Serialize(request, WireJson.Options),
                    Encoding.UTF8,
                    "application/json"
                ),
            };
            if (sentWith is not null)
                message.Headers.Add(TicketHeader, sentWith);
            message.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
            using var reply = await http
                .Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            var body = await ReadBounded(reply.Content, limit.Token).ConfigureAwait(false);
            return body is null
                ? (null, new BackendError(BackendErrorCode.InvalidReply, "The service's reply was too long."))
                : WireJson.ReadReply<TResult>(reply.StatusCode, body);
        }
        catch (OperationCanceledException) when (closingToken.IsCancellationRequested)
        {
            return (null, new BackendError(BackendErrorCode.RequestCancelled, "The request was cancelled."));
        }
        catch (OperationCanceledException)
        {
            return (
                null,
                new BackendError(BackendErrorCode.RequestTimedOut, "The online service did not answer in time.")
            );
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return (null, BackendError.Unreachable());
        }
        catch (Exception e)
        {
            // A base address that failed to come, or anything else the transport throws: never past here.
            return (null, BackendError.Unreachable($"The online service is not reachable ({e.GetType().Name})."));
        }
    }

    /// <summary>The reply's bytes, or null when it is longer than <see cref="MaxReplyBytes"/>.</summary>
    private static async Task<byte[]?> ReadBounded(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + n > MaxReplyBytes)
                return null;
            buffer.Write(chunk, 0, n);
        }
        return buffer.ToArray();
    }

    /// <summary>The address + "/Client/" + the operation, whether or not the address ends in "/".</summary>
    public static Uri OperationAddress(Uri baseAddress, string operation) =>
        new(baseAddress.AbsoluteUri.TrimEnd('/') + "/Client/" + operation);

    internal static bool IsStatusOk(HttpStatusCode code) => (int)code is >= 200 and < 300;
}
