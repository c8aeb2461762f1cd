using System.Globalization;

namespace Rampline.Backend.Time;

/// <summary>
/// A clock for trying the service across a day's turn: now is the UTC date-time written in a file (for example
/// "2030-01-01T23:59:30Z"), read again whenever the file changes. Until the file holds one, the machine's clock.
/// Only the command line switches it on.
/// </summary>
public sealed class FileServiceClock(string path) : IServiceClock
{
    private readonly Lock gate = new();
    private DateTime lastWrite;
    private DateTime? value;

    public string Path => path;

    public DateTime UtcNow
    {
        get
        {
            lock (gate)
            {
                try
                {
                    var written = File.GetLastWriteTimeUtc(path);
                    if (written != lastWrite)
                    {
                        lastWrite = written;
                        value = Parse(File.ReadAllText(path));
                    }
                }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
                return value ?? DateTime.UtcNow;
            }
        }
    }

    /// <summary>The UTC date-time a clock file holds, or null when it holds none.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParse(
            text.Trim(),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var t
        )
            ? DateTime.SpecifyKind(t, DateTimeKind.Utc)
            : null;
}
