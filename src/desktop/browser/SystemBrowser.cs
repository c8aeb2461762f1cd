using System.Diagnostics;
using Rampline.Engine.Diagnostics;

namespace Rampline.Desktop.Browser;

/// <summary>Opens a web address with the system's own handler, passed as a single argument, never through a shell.</summary>
public static class SystemBrowser
{
    public static void Open(Uri address)
    {
        // Only web pages: a file, a script or another program's scheme is never handed to the system.
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Not a web address, not opened: {address}");
            return;
        }
        var start =
            OperatingSystem.IsWindows() ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        if (!start.UseShellExecute)
            start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open a browser for {address.AbsoluteUri}: {e.Message}");
        }
    }
}
