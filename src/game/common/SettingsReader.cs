using System.Text.Json;
using System.Text.Json.Nodes;
using Rampline.Engine.Diagnostics;

namespace Rampline.Game.Common;

/// <summary>
/// Reads the settings file so that no damage stops the game: a file that cannot be read or parsed gives the
/// defaults; a parsed one with mistakes keeps each value that works alone with those already kept (a wrong type,
/// an unknown name, a null or a refused address drops only that value). Every fallback is logged.
/// </summary>
internal static class SettingsReader
{
    /// <summary>A settings file is a page of text; anything past this is not read.</summary>
    public const long MaxBytes = 1024 * 1024;

    public static GameSettings Read(string path, JsonSerializerOptions options)
    {
        if (!File.Exists(path))
            return new GameSettings();
        var name = Path.GetFileName(path);
        JsonNode? root;
        try
        {
            var length = new FileInfo(path).Length;
            if (length > MaxBytes)
                return Defaults($"The settings file {name} is {length / 1024} KB, too large to be settings");
            root = JsonNode.Parse(
                File.ReadAllText(path),
                documentOptions: new JsonDocumentOptions
                {
                    CommentHandling = JsonCommentHandling.Skip,
                    AllowTrailingCommas = true,
                }
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Defaults($"The settings file {name} cannot be read ({e.Message})");
        }
        catch (JsonException e)
        {
            return Defaults($"The settings file {name} is not valid JSON ({e.Message})");
        }
        if (root is not JsonObject whole)
            return Defaults($"The settings file {name} holds no settings");
        try
        {
            return Try(whole, options, out var settings, out _) ? settings : Salvage(whole, name, options);
        }
        catch (ArgumentException e)
        {
            // A name given twice shows only when the object is walked.
            return Defaults($"The settings file {name} is not valid ({e.Message})");
        }
    }

    private static GameSettings Defaults(string why)
    {
        Log.Warning(why + "; the game starts with the default settings.");
        return new GameSettings();
    }

    /// <summary>Adds the file's values one at a time, keeping each that still makes valid settings.</summary>
    private static GameSettings Salvage(JsonObject file, string name, JsonSerializerOptions options)
    {
        var kept = new JsonObject();
        var dropped = 0;
        foreach (var (where, value) in Leaves(file, []))
        {
            var trial = (JsonObject)kept.DeepClone();
            Put(trial, where, value?.DeepClone());
            if (Try(trial, options, out _, out var reason))
                kept = trial;
            else
            {
                dropped++;
                Log.Warning($"Settings {name}: {string.Join('.', where)} is left at its default: {reason}");
            }
        }
        Log.Warning($"The settings file {name} has {dropped} mistakes; the rest of it is in force.");
        return Try(kept, options, out var settings, out _) ? settings : new GameSettings();
    }

    private static bool Try(
        JsonObject tree,
        JsonSerializerOptions options,
        out GameSettings settings,
        out string reason
    )
    {
        settings = new GameSettings();
        reason = "";
        if (HasNull(tree))
        {
            reason = "null is not a value";
            return false;
        }
        try
        {
            settings = GameSettings.FromTree(tree, options);
            return true;
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            reason = e.Message;
            return false;
        }
    }

    /// <summary>The file's values with their paths: objects are entered, anything else is one value.</summary>
    private static IEnumerable<(string[] Where, JsonNode? Value)> Leaves(JsonObject node, string[] at)
    {
        foreach (var (key, value) in node)
            if (value is JsonObject inner && inner.Count > 0)
                foreach (var leaf in Leaves(inner, [.. at, key]))
                    yield return leaf;
            else
                yield return ([.. at, key], value);
    }

    private static void Put(JsonObject tree, string[] where, JsonNode? value)
    {
        var node = tree;
        foreach (var key in where[..^1])
        {
            if (node[key] is not JsonObject next)
                node[key] = next = new JsonObject();
            node = next;
        }
        node[where[^1]] = value;
    }

    private static bool HasNull(JsonNode? node) =>
        node switch
        {
            null => true,
            JsonObject o => o.Any(p => HasNull(p.Value)),
            JsonArray a => a.Any(HasNull),
            _ => false,
        };
}
