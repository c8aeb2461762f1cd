using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rampline.Game.Sidegame.Level;

/// <summary>
/// The one definition of the level file's text: a compact JSON object of <see cref="LevelData"/>, keys in the
/// order of its fields, vectors as {"x", "y", "z"}. Reading trims blanks at both ends; a missing key keeps its
/// default, an unknown key is ignored.
/// </summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new LevelVectorConverter() },
        NumberHandling = JsonNumberHandling.Strict,
        WriteIndented = false,
        MaxDepth = 16,
    };

    /// <summary>The level in <paramref name="text"/>; <paramref name="name"/> names the file in the message of a failure.</summary>
    /// <exception cref="LevelFileException">The text is empty or is not a level.</exception>
    public static LevelData Parse(string? text, string name)
    {
        var trimmed = text?.Trim() ?? "";
        if (trimmed.Length == 0)
            throw new LevelFileException($"The level file {name} is empty.");
        LevelData? data;
        try
        {
            data = JsonSerializer.Deserialize<LevelData>(trimmed, Options);
        }
        catch (JsonException e)
        {
            throw new LevelFileException($"The level file {name} is not a valid level: {Reason(e)}");
        }
        if (data is null)
            throw new LevelFileException($"The level file {name} holds no level.");
        return Normalised(data);
    }

    /// <summary>The compact text of a level, as the level tools write it.</summary>
    public static string ToJson(LevelData data) => JsonSerializer.Serialize(Normalised(data), Options);

    /// <summary>An explicit null in a file reads as the default, so no reader meets a null list or id.</summary>
    private static LevelData Normalised(LevelData d)
    {
        d.FinishLineData ??= new FinishLineData();
        d.FinishLineData.FinishLineID ??= "";
        d.ListPlatformData = [.. (d.ListPlatformData ?? []).Where(p => p is not null)];
        d.ListObstacleData = [.. (d.ListObstacleData ?? []).Where(p => p is not null)];
        d.ListCollectableStairItemData = [.. (d.ListCollectableStairItemData ?? []).Where(p => p is not null)];
        d.ListCoinItemData = [.. (d.ListCoinItemData ?? []).Where(p => p is not null)];
        foreach (var p in d.ListPlatformData)
            p.PlatformID ??= "";
        foreach (var o in d.ListObstacleData)
        {
            o.ObstacleID ??= "";
            o.HexColor ??= "";
        }
        return d;
    }

    private static string Reason(JsonException e)
    {
        var where = e.LineNumber is { } line ? $" (line {line + 1}, position {(e.BytePositionInLine ?? 0) + 1})" : "";
        var message = e.Message;
        // The serialiser's own messages end with a path and position; keep only the first sentence.
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut > 0)
            message = message[..cut];
        return message.TrimEnd('.') + where + ".";
    }
}
