using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Rampline.Backend.Hosting;

/// <summary>How a service runs: where it listens, where its data lives, its codes and its clock.</summary>
public sealed record ServiceOptions
{
    public const int DefaultPort = 5080;

    /// <summary>Port to listen on; 0 takes any free one.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>Address to listen on; loopback unless the operator opens it to the network.</summary>
    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>Folder of the database and the kept web board codes.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder();

    /// <summary>The user's local application data, so a service started from a source folder leaves nothing in it.</summary>
    public static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create
            ),
            "Rampline",
            "service"
        );

    /// <summary>The title identifier the game sends.</summary>
    public string TitleId { get; init; } = "RMPLN";

    public TimeSpan TicketLifetime { get; init; } = TimeSpan.FromHours(24);

    public int PasswordIterations { get; init; } = Accounts.PasswordHasher.DefaultIterations;

    /// <summary>The web board's codes from the configuration; null to make and keep a pair in the data folder.</summary>
    public string? WebWriteCode { get; init; }

    public string? WebReadCode { get; init; }

    /// <summary>A file whose UTC date-time the service takes as now; null for the machine's clock.</summary>
    public string? ClockFile { get; init; }

    /// <summary>Whether to write request failures and start lines to the console.</summary>
    public bool ConsoleLog { get; init; }

    public const string Usage = """
        Usage: Rampline.Backend [--port N] [--data DIR] [--bind ADDRESS] [--config FILE] [--clock-file FILE]

          --port N           port to listen on (default 5080; 0 takes a free one)
          --data DIR         folder for the database and the web board codes (default: your local application data, Rampline/service)
          --bind ADDRESS     address to listen on (default 127.0.0.1; 0.0.0.0 opens it to the network)
          --config FILE      a JSON file with any of: port, data, bind, titleId, ticketHours,
                             webBoard { writeCode, readCode }
          --clock-file FILE  for trying a day's turn: take the UTC date-time in FILE as now
        """;

    private sealed record ConfigFile(
        int? Port,
        string? Data,
        string? Bind,
        string? TitleId,
        double? TicketHours,
        WebBoardConfig? WebBoard
    );

    private sealed record WebBoardConfig(string? WriteCode, string? ReadCode);

    /// <summary>Reads the command line (and a config file it names); throws <see cref="ArgumentException"/> with a line for the operator.</summary>
    public static ServiceOptions Parse(IReadOnlyList<string> args)
    {
        var o = new ServiceOptions { ConsoleLog = true };
        string? port = null,
            data = null,
            bind = null,
            config = null,
            clock = null;
        for (var i = 0; i < args.Count; i++)
        {
            string Value() =>
                i + 1 < args.Count ? args[++i] : throw new ArgumentException($"Option '{args[i]}' needs a value.");
            switch (args[i])
            {
                case "--port":
                    port = Value();
                    break;
                case "--data":
                    data = Value();
                    break;
                case "--bind":
                    bind = Value();
                    break;
                case "--config":
                    config = Value();
                    break;
                case "--clock-file":
                    clock = Value();
                    break;
                default:
                    throw new ArgumentException($"Unknown option '{args[i]}'.\n{Usage}");
            }
        }
        if (config is not null)
            o = o.With(ReadConfig(config));
        if (port is not null)
            o = o with { Port = ParsePort(port) };
        if (data is not null)
            o = o with { DataFolder = Path.GetFullPath(data) };
        if (bind is not null)
            o = o with { Bind = ParseBind(bind) };
        if (clock is not null)
            o = o with { ClockFile = Path.GetFullPath(clock) };
        return o;
    }

    private ServiceOptions With(ConfigFile f) =>
        this with
        {
            Port = f.Port is { } p ? ParsePort(p.ToString(CultureInfo.InvariantCulture)) : Port,
            DataFolder = f.Data is { } d ? Path.GetFullPath(d) : DataFolder,
            Bind = f.Bind is { } b ? ParseBind(b) : Bind,
            TitleId = f.TitleId ?? TitleId,
            TicketLifetime = f.TicketHours is > 0 and <= 24 * 30
                ? TimeSpan.FromHours(f.TicketHours.Value)
                : TicketLifetime,
            WebWriteCode = f.WebBoard?.WriteCode ?? WebWriteCode,
            WebReadCode = f.WebBoard?.ReadCode ?? WebReadCode,
        };

    private static ConfigFile ReadConfig(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<ConfigFile>(
                    File.ReadAllText(path),
                    new JsonSerializerOptions
                    {
                        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
                        ReadCommentHandling = JsonCommentHandling.Skip,
                        AllowTrailingCommas = true,
                    }
                ) ?? throw new ArgumentException($"{path} holds no settings.");
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"The config file {path} cannot be used: {e.Message}");
        }
    }

    private static int ParsePort(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= 65535
            ? p
            : throw new ArgumentException($"'{text}' is not a port.");

    private static IPAddress ParseBind(string text) =>
        text == "localhost" ? IPAddress.Loopback
        : IPAddress.TryParse(text, out var a) ? a
        : throw new ArgumentException($"'{text}' is not an address to listen on.");
}
