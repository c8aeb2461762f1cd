using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Rampline.Backend.Accounts;
using Rampline.Backend.Api;
using Rampline.Backend.Stats;
using Rampline.Backend.Storage;
using Rampline.Backend.Time;
using Rampline.Backend.Web;

namespace Rampline.Backend.Hosting;

/// <summary>
/// A running service: the web server on its port, the database in its data folder, and a timer that turns the
/// day even when nobody asks. Started alone by its own program or inside the game.
/// </summary>
public sealed class ServiceHost : IAsyncDisposable
{
    public const string DatabaseFile = "rampline.db";

    private readonly WebApplication app;
    private readonly CancellationTokenSource stopping = new();
    private readonly Task dayTimer;
    private int disposed;

    private ServiceHost(WebApplication app, Uri address, WebBoardCodes codes, DailyReset daily, IServiceClock clock)
    {
        this.app = app;
        Address = address;
        WebCodes = codes;
        Clock = clock;
        dayTimer = TurnDays(daily, stopping.Token);
    }

    /// <summary>The base address, ending in "/".</summary>
    public Uri Address { get; }

    /// <summary>The web board's base address, ending in "/"; the codes follow it.</summary>
    public Uri WebBoardAddress => new(Address, "web/");

    public WebBoardCodes WebCodes { get; }

    public IServiceClock Clock { get; }

    public static async Task<ServiceHost> StartAsync(ServiceOptions options, CancellationToken cancel = default)
    {
        // The database holds e-mails and password hashes: only the service's own user may look in.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(options.DataFolder);
        else
            Directory.CreateDirectory(
                options.DataFolder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        IServiceClock clock = options.ClockFile is { } file ? new FileServiceClock(file) : SystemServiceClock.Instance;
        var codes = WebCodesFrom(options);
        var db = new Database(Path.Combine(options.DataFolder, DatabaseFile));
        var daily = new DailyReset(db, clock);
        daily.CurrentVersion(); // a day that turned while the service was down pays its prize now

        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = options.DataFolder }
        );
        builder.Logging.ClearProviders();
        if (options.ConsoleLog)
            builder.Logging.AddSimpleConsole(c => c.SingleLine = true).SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseKestrelCore();
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.Listen(options.Bind, options.Port);
            k.AddServerHeader = false;
            k.Limits.MaxRequestBodySize = ClientApi.MaxBodyBytes * 4L;
            k.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            k.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
        });
        builder.Services.AddRoutingCore();
        var app = builder.Build();
        app.UseRouting();
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Rampline.Backend");
        var accounts = new AccountStore(db, clock, options.TicketLifetime, options.PasswordIterations);
        var stats = new StatisticStore(db, clock, daily);
        ClientApi.Map(app, new ClientApi(accounts, stats, daily, options.TitleId, log));
        WebBoard.Map(app, new WebBoard(db, clock, codes));
        await app.StartAsync(cancel).ConfigureAwait(false);
        // Read the boards into memory now rather than on the first player's request.
        _ = Task.Run(
            () => Array.ForEach([StatNames.Level, StatNames.XP], name => stats.Top(name, 0, 1)),
            CancellationToken.None
        );
        var bound = app
            .Services.GetRequiredService<IServer>()
            .Features.Get<IServerAddressesFeature>()!
            .Addresses.First();
        return new ServiceHost(app, new Uri(bound.TrimEnd('/') + "/"), codes, daily, clock);
    }

    private static WebBoardCodes WebCodesFrom(ServiceOptions options)
    {
        if (options.WebWriteCode is null && options.WebReadCode is null)
            return WebBoardCodes.LoadOrCreate(options.DataFolder);
        if (!WebBoardCodes.IsWriteCode(options.WebWriteCode) || !WebBoardCodes.IsReadCode(options.WebReadCode))
            throw new ArgumentException(
                "The web board needs both codes: a write code of 44 letters, digits, '_' or '-', and a read code of 24 hexadecimal digits."
            );
        return new WebBoardCodes(options.WebWriteCode!, options.WebReadCode!);
    }

    private static async Task TurnDays(DailyReset daily, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(15));
        try
        {
            while (await timer.WaitForNextTickAsync(stop).ConfigureAwait(false))
            {
                try
                {
                    daily.CurrentVersion();
                }
                catch (Microsoft.Data.Sqlite.SqliteException)
                {
                    // Busy or briefly unreadable: the next tick, or the next request, tries again.
                }
            }
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>Waits until the service is stopped from outside (a signal, or <see cref="DisposeAsync"/>).</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0)
            return;
        await stopping.CancelAsync().ConfigureAwait(false);
        await dayTimer.ConfigureAwait(false);
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        stopping.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }
}
