using System.Runtime.InteropServices;

namespace Rampline.Desktop.Rendering;

/// <summary>
/// CPU time the whole process has used, all threads (the software rasteriser's too), in milliseconds: on a shared
/// machine it shows a pass's work where wall-clock time shows mostly the wait for a core.
/// </summary>
internal static partial class ProcessCpu
{
    private const int ProcessClock = 2;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Milliseconds of CPU used so far; 0 where the clock cannot be read.</summary>
    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            return ClockGetTime(ProcessClock, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : 0;
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }
}
