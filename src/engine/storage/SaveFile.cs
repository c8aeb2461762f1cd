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

    /// <summary>A save is a few kilobytes; a file past this is not one of ours and is not read into memory.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Reads the save, or the last good copy when the save is missing or damaged. When neither can be used, it
    /// keeps every whole value it can read out of them, and says so in the log; never throws for a bad file.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, PrefValue>> Load()
    {
        var damaged = new List<byte[]>();
        var failed = false;
        foreach (var candidate in new[] { Path, BackupPath })
        {
            if (!File.Exists(candidate))
                continue;
            var name = System.IO.Path.GetFileName(candidate);
            byte[] bytes;
            try
            {
                bytes = ReadCapped(candidate);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                // Set aside too, so that the next save does not write over what could not be read.
                failed = true;
                Log.Warning($"Save {name} cannot be read ({e.Message}); set aside as {SetAsideLogged(candidate)}.");
                continue;
            }
            try
            {
                var values = Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
                if (candidate == BackupPath)
                    Log.Warning($"Loaded the last good copy of the save, {name}.");
                return values;
            }
            catch (Exception e)
                when (e
                        is FormatException
                            or JsonException
                            or InvalidOperationException
                            or OverflowException
                            or ArgumentException
                )
            {
                failed = true;
                damaged.Add(bytes);
                Log.Warning($"Save {name} is damaged ({e.Message}); set aside as {SetAsideLogged(candidate)}.");
            }
        }
        if (!failed)
            return [];
        var kept = damaged.Select(SaveSalvage.Read).FirstOrDefault(v => v.Count > 0) ?? [];
        Log.Warning(
            kept.Count > 0
                ? $"Kept {kept.Count} readable values of the damaged save; the rest start at their defaults."
                : "No save could be read; the game starts with default preferences."
        );
        return kept;
    }

    private static byte[] ReadCapped(string file)
    {
        var length = new FileInfo(file).Length;
        if (length > MaxBytes)
            throw new FormatException($"{length / (1024 * 1024)} MB, larger than any save");
        return File.ReadAllBytes(file);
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

    /// <summary>Moves a damaged file aside under a dated name and returns that name, or says why it stayed.</summary>
    private string SetAsideLogged(string file)
    {
        try
        {
            return System.IO.Path.GetFileName(SetAside(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"nothing (it could not be moved: {e.Message})";
        }
    }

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
