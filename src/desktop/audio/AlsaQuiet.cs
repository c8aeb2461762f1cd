using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rampline.Desktop.Audio;

/// <summary>
/// Stops the Linux sound library printing its own lines to standard error while it looks for a card; a machine
/// without one would otherwise print some forty lines before the device reports, in one line, that it plays silently.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    private static bool done;

    public static void Install()
    {
        if (done || !OperatingSystem.IsLinux())
            return;
        done = true;
        try
        {
            _ = SetHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this system: nothing would print.
        }
    }

    /// <summary>The library's error handler is variadic; the fixed arguments come first, so the rest are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
