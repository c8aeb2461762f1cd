using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Rampline.Game.Common;

/// <summary>
/// What a player or an operator may set outside the game: service addresses, codes, advert placements, links and
/// the control type. Read once at start from one settings file; every field has a working default.
/// </summary>
public sealed record GameSettings
{
    /// <summary>Address of the account and leaderboard service; empty means the game hosts it itself on loopback.</summary>
    public string BackendAddress { get; init; } = "";

    /// <summary>How long a service request may take before it counts as failed, in seconds.</summary>
    public float RequestTimeoutSeconds { get; init; } = 8f;

    public WebLeaderboardSettings WebLeaderboard { get; init; } = new();

    public AdvertSettings Adverts { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    /// <summary>"keyboard", or "mobile" for the on-screen touch controls worked by the mouse.</summary>
    public string ControllerType { get; init; } = "keyboard";

    /// <summary>The settings in force; defaults until a file is loaded.</summary>
    public static GameSettings Current { get; set; } = new();

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        WriteIndented = true,
    };

    /// <summary>
    /// Reads a settings file. A missing file gives the defaults; a damaged one never stops the game: what cannot
    /// be read falls back to its default, every value that can is kept, and the log says which and why.
    /// </summary>
    public static GameSettings Load(string path) => SettingsReader.Read(path, Options);

    /// <summary>The settings a JSON tree describes, checked; throws <see cref="JsonException"/> for a mistake.</summary>
    internal static GameSettings FromTree(JsonNode tree, JsonSerializerOptions options)
    {
        var settings = tree.Deserialize<GameSettings>(options) ?? throw new JsonException("the file holds no settings");
        settings.Validate();
        return settings;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Options);

    private void Validate()
    {
        if (ControllerType is not ("keyboard" or "mobile"))
            throw new JsonException($"controllerType must be \"keyboard\" or \"mobile\", not \"{ControllerType}\"");
        if (!(RequestTimeoutSeconds > 0f && RequestTimeoutSeconds <= 120f))
            throw new JsonException("requestTimeoutSeconds must be between 0 and 120");
        foreach (var (name, value) in Links.All)
            if (value.Length > 0 && !LinkSettings.IsWebAddress(value))
                throw new JsonException($"links.{name} must be an http or https address");
        if (BackendAddress.Length > 0 && !LinkSettings.IsWebAddress(BackendAddress))
            throw new JsonException("backendAddress must be an http or https address");
    }
}
