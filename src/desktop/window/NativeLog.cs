using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rampline.Engine.Diagnostics;
using Raylib_cs;

namespace Rampline.Desktop.Window;

/// <summary>
/// Receives the window library's log lines. Its warnings and errors go to our log; the two failures after which it
/// would take the process down (no display, no usable OpenGL) end the game at once with one clear line. Its sound
/// lines are left to the audio device.
/// </summary>
internal static unsafe class NativeLog
{
    /// <summary>The line printed when the window cannot open; the host may also print it itself.</summary>
    public static string? FatalLine { get; private set; }

    public static void Install() => Raylib.SetTraceLogCallback(&OnLine);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* args)
    {
        var text = Format(format, args);
        if (
            text.Contains("Failed to initialize GLFW", StringComparison.Ordinal)
            || text.Contains("Failed to open display", StringComparison.Ordinal)
        )
            Fail("Rampline needs a graphical desktop, and none was found (is DISPLAY set?).");
        else if (
            text.Contains("Failed to create context", StringComparison.Ordinal)
            || text.Contains("Failed to initialize Window", StringComparison.Ordinal)
        )
            Fail("Rampline needs OpenGL 3.3, and this display does not offer it.");
        else if (text.StartsWith("AUDIO:", StringComparison.Ordinal))
            return; // the audio device says in one line of its own whether it plays or is silent
        switch ((TraceLogLevel)level)
        {
            case TraceLogLevel.Warning:
                Log.Warning("window: " + text);
                break;
            case TraceLogLevel.Error or TraceLogLevel.Fatal:
                Log.Warning("window: " + text);
                break;
        }
    }

    private static void Fail(string line)
    {
        FatalLine = line;
        Console.Error.WriteLine(line);
        Environment.Exit(3);
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        if (format is null)
            return "";
        if (!OperatingSystem.IsLinux())
            return Marshal.PtrToStringUTF8((nint)format) ?? "";
        const int size = 1024;
        var buffer = stackalloc byte[size];
        try
        {
            var n = vsnprintf(buffer, size, format, args);
            return n < 0 ? Marshal.PtrToStringUTF8((nint)format) ?? "" : Marshal.PtrToStringUTF8((nint)buffer) ?? "";
        }
        catch (DllNotFoundException)
        {
            return Marshal.PtrToStringUTF8((nint)format) ?? "";
        }
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
