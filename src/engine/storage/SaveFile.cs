using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Storage;

/// <summary>
/// The preference store on disk. A write goes to a temporary file, is flushed to the disk and renamed over the
/// save, whose previous version stays beside it as the last good copy; so a kill leaves the old or the new save,
/// never half of one. A damaged save is moved aside, never overwritten, and the last good copy is loaded.
/// </summary>
public sealed class SaveFile(string path)
{
    private const int FormatVersion = 1;

    public string Path { get; } = path;

    public string BackupPath => Path + ".bak";

    private string TempPath => Path + ".tmp";

    /// <summary>Reads the save, or the last good copy when the save is missing or damaged.</summary>
    public IReadOnlyList<KeyValuePair<string, PrefValue>> Load()
    {
        foreach (var candidate in new[] { Path, BackupPath })
        {
            if (!File.Exists(candidate))
                continue;
            try
            {
                var values = Parse(File.ReadAllText(candidate, Encoding.UTF8));
                if (candidate == BackupPath)
                    Log.Warning($"Loaded the last good copy of the save, {System.IO.Path.GetFileName(candidate)}.");
                return values;
            }
            catch (Exception e) when (e is FormatException or JsonException or IOException or InvalidOperationException)
            {
                var aside = SetAside(candidate);
                Log.Warning(
                    $"Save {System.IO.Path.GetFileName(candidate)} is damaged ({e.Message}); set aside as {System.IO.Path.GetFileName(aside)}."
                );
            }
        }
        return [];
    }

    /// <summary>Writes the values atomically; the previous save becomes the last good copy.</summary>
    public void Write(IReadOnlyList<KeyValuePair<string, PrefValue>> values)
    {
        var text = Serialize(values);
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(Path))
            File.Move(Path, BackupPath, overwrite: true);
        File.Move(TempPath, Path, overwrite: true);
    }

    internal static string Serialize(IReadOnlyList<KeyValuePair<string, PrefValue>> values)
    {
        var body = new JsonObject();
        foreach (var (key, v) in values)
            body[key] = v.Type switch
            {
                PrefType.Int => new JsonObject { ["int"] = v.Int },
                PrefType.Float => new JsonObject { ["float"] = v.Float },
                _ => new JsonObject { ["string"] = v.Text ?? "" },
            };
        var bodyText = body.ToJsonString();
        var root = new JsonObject
        {
            ["format"] = FormatVersion,
            ["checksum"] = Checksum(bodyText),
            ["values"] = JsonNode.Parse(bodyText),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    internal static List<KeyValuePair<string, PrefValue>> Parse(string text)
    {
        var root = JsonNode.Parse(text) as JsonObject ?? throw new FormatException("not a JSON object");
        if ((int?)root["format"] != FormatVersion)
            throw new FormatException("unknown format");
        var body = root["values"] as JsonObject ?? throw new FormatException("no values");
        if ((string?)root["checksum"] != Checksum(body.ToJsonString()))
            throw new FormatException("checksum does not match");
        var list = new List<KeyValuePair<string, PrefValue>>();
        foreach (var (key, node) in body)
        {
            var entry = node as JsonObject ?? throw new FormatException($"bad entry {key}");
            PrefValue v =
                entry["int"] is { } i ? PrefValue.Of((int)i)
                : entry["float"] is { } f ? PrefValue.Of((float)f)
                : entry["string"] is { } s ? PrefValue.Of((string)s!)
                : throw new FormatException($"bad entry {key}");
            list.Add(new(key, v));
        }
        return list;
    }

    private static string Checksum(string text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    private string SetAside(string file)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var aside = file + ".damaged-" + stamp;
        try
        {
            File.Move(file, aside);
        }
        catch (IOException)
        {
            // Another copy of the same moment exists; keep both by adding a counter.
            aside += "-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
            File.Move(file, aside);
        }
        return aside;
    }
}
