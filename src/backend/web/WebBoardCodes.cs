using System.Security.Cryptography;
using System.Text.Json;

namespace Rampline.Backend.Web;

/// <summary>
/// The web board's write code (44 characters of letters, digits, "_" and "-") and read code (24 hexadecimal
/// digits). They come from the service's configuration; with none there, a pair is made once and kept in the
/// data folder in a file only its owner can read. The write code is never printed.
/// </summary>
public sealed record WebBoardCodes(string WriteCode, string ReadCode)
{
    public const string FileName = "web-board-codes.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    public static bool IsWriteCode(string? code) =>
        code is { Length: 44 } && code.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '_' or '-');

    public static bool IsReadCode(string? code) => code is { Length: 24 } && code.All(char.IsAsciiHexDigit);

    public static WebBoardCodes New()
    {
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789_-";
        var write = new string(RandomNumberGenerator.GetItems<char>(alphabet, 44));
        var read = Convert.ToHexString(RandomNumberGenerator.GetBytes(12)).ToLowerInvariant();
        return new WebBoardCodes(write, read);
    }

    /// <summary>The codes kept in the data folder, made and stored first when there are none.</summary>
    public static WebBoardCodes LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
        {
            var kept = JsonSerializer.Deserialize<WebBoardCodes>(File.ReadAllText(path), Json);
            if (kept is not null && IsWriteCode(kept.WriteCode) && IsReadCode(kept.ReadCode))
                return kept;
            throw new InvalidDataException($"{path} does not hold a valid pair of web board codes.");
        }
        var codes = New();
        var temp = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var f = new FileStream(temp, options))
            JsonSerializer.Serialize(f, codes, Json);
        File.Move(temp, path, overwrite: true);
        return codes;
    }
}
