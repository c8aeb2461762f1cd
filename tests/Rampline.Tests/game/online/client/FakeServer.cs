/*
 * Gives HTTP client tests a real TCP port on the local machine with a badly behaved service behind
 * it. The constructor starts listening and leaves the accept loop running in the background; every
 * accepted connection is held open, and is sent the raw reply if there is one. Dispose ends the
 * loop through the cancellation token and then closes the held connections.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rampline.Tests.Game.Online.Client;

/// <summary>A loopback listener that misbehaves: it accepts and never answers, or answers with what it is given.</summary>
public sealed class FakeServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is only meaningful once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Keeps accepted connections open until Dispose, so that a silent one looks like a hang and
    /// not a disconnect. The accept loop adds to it in the background, hence the lock.
    /// </summary>
    private readonly List<TcpClient> held = [];

    private FakeServer(string? reply)
    {
        listener.Start();
        _ = Serve(reply);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    /// <summary>Takes every connection and says nothing.</summary>
    public static FakeServer Hanging() => new(null);

    /// <summary>Answers every request with these raw bytes of HTTP.</summary>
    public static FakeServer Answering(string rawReply) => new(rawReply);

    /// <summary>A free port with nobody on it.</summary>
    public static Uri Closed()
    {
        // Binds a port to learn a free number and releases it again, so a connection to it finds
        // no listener.
        using var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }

    private async Task Serve(string? reply)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                lock (held)
                    held.Add(client);
                if (reply is not null)
                    _ = Answer(client, reply);
            }
        }
        catch (OperationCanceledException) { }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    private async Task Answer(TcpClient client, string reply)
    {
        try
        {
            var stream = client.GetStream();
            var buffer = new byte[16 * 1024];
            // Waits for some of the request before replying; one read is enough, as the content
            // plays no part in the answer.
            _ = await stream.ReadAsync(buffer, stop.Token); // the request, whatever it holds
            // The connection stays open after the reply, so a client promised more bytes than were
            // sent gets no end of stream.
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), stop.Token);
            await stream.FlushAsync(stop.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException) { }
    }

    public void Dispose()
    {
        // Cancelled first, so a pending accept ends in an exception that Serve catches and the
        // loop stops adding connections.
        stop.Cancel();
        listener.Stop();
        lock (held)
            foreach (var c in held)
                c.Dispose();
        stop.Dispose();
    }
}
