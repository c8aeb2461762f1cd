using System.Text.Json;

namespace Rampline.Engine.Storage;

/// <summary>
/// Reads what it can out of a damaged save: every whole entry of its values, in order, up to the first place
/// where the text stops making sense (a cut-off end, garbage, a value of the wrong kind is skipped alone). The
/// checksum is not asked for, so only saves that failed it or the format come here.
/// </summary>
public static class SaveSalvage
{
    public static List<KeyValuePair<string, PrefValue>> Read(byte[] bytes)
    {
        var kept = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        try
        {
            while (reader.Read())
                if (
                    reader.TokenType == JsonTokenType.PropertyName
                    && reader.CurrentDepth == 1
                    && reader.ValueTextEquals("values")
                )
                {
                    if (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
                        ReadValues(ref reader, kept);
                    break;
                }
        }
        catch (JsonException)
        {
            // The text stops here; what was read before stays.
        }
        return [.. kept];
    }

    private static void ReadValues(ref Utf8JsonReader reader, Dictionary<string, PrefValue> kept)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            if (!reader.Read())
                return;
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                reader.Skip();
                continue;
            }
            PrefValue? value = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var kind = reader.GetString();
                if (!reader.Read())
                    return;
                value ??= Value(ref reader, kind);
                reader.Skip();
            }
            if (reader.TokenType == JsonTokenType.EndObject && value is { } v)
                kept[key] = v;
        }
    }

    private static PrefValue? Value(ref Utf8JsonReader reader, string? kind) =>
        (kind, reader.TokenType) switch
        {
            ("int", JsonTokenType.Number) when reader.TryGetInt32(out var i) => PrefValue.Of(i),
            ("float", JsonTokenType.Number) when reader.TryGetSingle(out var f) && float.IsFinite(f) => PrefValue.Of(f),
            ("string", JsonTokenType.String) => PrefValue.Of(reader.GetString()!),
            _ => null,
        };
}
