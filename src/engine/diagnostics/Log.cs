using System.Globalization;

namespace Rampline.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log: plain lines to standard error (or a sink a host sets), with a count of errors.</summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static int errors;

    /// <summary>Where lines go; standard error unless a host or a test replaces it.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToStandardError;

    /// <summary>Errors and exceptions logged since the last <see cref="ResetErrors"/>.</summary>
    public static int ErrorCount => Volatile.Read(ref errors);

    /// <summary>The most recent error line, for a test or a script to report.</summary>
    public static string? LastError { get; private set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        Interlocked.Increment(ref errors);
        LastError = message;
        Write(LogLevel.Error, message);
    }

    public static void Exception(string where, Exception e) =>
        Error($"{where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    public static void ResetErrors()
    {
        Interlocked.Exchange(ref errors, 0);
        LastError = null;
    }

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
            Sink(level, message);
    }

    private static void WriteToStandardError(LogLevel level, string message)
    {
        var tag = level switch
        {
            LogLevel.Warning => "warn ",
            LogLevel.Error => "error",
            _ => "info ",
        };
        Console.Error.WriteLine(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {tag} {message}")
        );
    }
}
