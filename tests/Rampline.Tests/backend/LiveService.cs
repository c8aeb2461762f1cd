using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Rampline.Backend.Hosting;

namespace Rampline.Tests.Backend;

/// <summary>
/// A real service on a free loopback port, with its data in a fresh folder and its clock read from a file the
/// test writes, so a test can turn the day or let a ticket run out.
/// </summary>
public sealed class LiveService : IAsyncDisposable
{
    public const string Title = "RMPLN";

    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(20) };

    private LiveService(ServiceHost host, string data, string clockFile)
    {
        Host = host;
        DataFolder = data;
        ClockFile = clockFile;
    }

    public ServiceHost Host { get; private set; }

    public string DataFolder { get; }

    public string ClockFile { get; }

    public Uri Address => Host.Address;

    public static async Task<LiveService> Start(DateTime now, string? data = null)
    {
        data ??= Directory.CreateTempSubdirectory("rampline-service-").FullName;
        var clock = Path.Combine(data, "now.txt");
        SetClock(clock, now);
        var host = await ServiceHost.StartAsync(Options(data, clock));
        return new LiveService(host, data, clock);
    }

    private static ServiceOptions Options(string data, string clock) =>
        new()
        {
            Port = 0,
            DataFolder = data,
            ClockFile = clock,
            PasswordIterations = 1000,
        };

    /// <summary>Stops the service and starts it again on the same data, as after downtime.</summary>
    public async Task Restart()
    {
        await Host.DisposeAsync();
        Host = await ServiceHost.StartAsync(Options(DataFolder, ClockFile));
    }

    public void SetNow(DateTime utc) => SetClock(ClockFile, utc);

    private static void SetClock(string file, DateTime utc)
    {
        File.WriteAllText(file, utc.ToString("O", CultureInfo.InvariantCulture));
        // The clock rereads the file when its time stamp moves; make sure it does even within one tick.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddTicks(Random.Shared.Next(1, 1_000_000)));
    }

    /// <summary>Posts one operation; returns the status and the reply's JSON.</summary>
    public async Task<(int Status, JsonNode Body)> Call(string operation, object request, string? ticket = null)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(Address, "Client/" + operation))
        {
            Content = JsonContent.Create(request, options: new JsonSerializerOptions(JsonSerializerDefaults.Web)),
        };
        if (ticket is not null)
            message.Headers.Add("X-Session-Ticket", ticket);
        return await Send(message);
    }

    public async Task<(int Status, JsonNode Body)> Send(HttpRequestMessage message)
    {
        using var reply = await http.SendAsync(message);
        var text = await reply.Content.ReadAsStringAsync();
        return ((int)reply.StatusCode, JsonNode.Parse(text)!);
    }

    public async Task<(int Status, string Text)> Get(string path)
    {
        using var reply = await http.GetAsync(new Uri(Address, path));
        return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>Registers an account and returns its ticket.</summary>
    public async Task<string> Register(string name, string? email = null, string password = "secret12")
    {
        var (status, body) = await Call(
            "RegisterPlayFabUser",
            new
            {
                titleId = Title,
                email = email ?? $"{name.Replace(' ', '_')}@example.com",
                password,
                displayName = name,
            }
        );
        Assert.True(status == 200, body.ToJsonString());
        return (string)body["data"]!["sessionTicket"]!;
    }

    /// <summary>Signs a registered player in again (their e-mail as <see cref="Register"/> made it) and returns the new ticket.</summary>
    public async Task<string> SignIn(string name, string password = "secret12")
    {
        var (status, body) = await Call(
            "LoginWithEmailAddress",
            new
            {
                titleId = Title,
                email = $"{name.Replace(' ', '_')}@example.com",
                password,
            }
        );
        Assert.True(status == 200, body.ToJsonString());
        return (string)body["data"]!["sessionTicket"]!;
    }

    public async Task PostXp(string ticket, int value)
    {
        var (status, body) = await Call(
            "UpdatePlayerStatistics",
            new { statistics = new[] { new { statisticName = "XP", value } } },
            ticket
        );
        Assert.True(status == 200, body.ToJsonString());
    }

    public async Task<int> Gold(string ticket)
    {
        var (status, body) = await Call("GetUserInventory", new { }, ticket);
        Assert.True(status == 200, body.ToJsonString());
        return (int)body["data"]!["virtualCurrency"]![0]!["balance"]!;
    }

    public async ValueTask DisposeAsync()
    {
        http.Dispose();
        await Host.DisposeAsync();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException) { }
    }
}
