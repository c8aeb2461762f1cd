/*
 * Starts the built backend with dotnet, waits until it prints its address, and hands back an
 * object through which a test can reach the process and kill it. The caller owns the process and
 * has to dispose it, which ends it if it is still running.
 */
using System.Diagnostics;

namespace Rampline.Tests.Backend;

/// <summary>The service as its own process, as an operator runs it; the address comes from the line it prints.</summary>
public sealed class ServiceProcess : IDisposable
{
    private readonly Process process;

    private ServiceProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    public Uri Address { get; }

    public static ServiceProcess Start(string dataFolder, params string[] extra)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Rampline.Backend.dll"));
        // Port 0 lets the system choose a free port, which is why the address has to be read from
        // the output.
        foreach (var a in (string[])["--port", "0", "--data", dataFolder, .. extra])
            info.ArgumentList.Add(a);
        var p = Process.Start(info)!;
        // Standard error is redirected, so it must be drained even though the text is dropped;
        // otherwise a full pipe would block the child.
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < deadline)
        {
            var line = p.StandardOutput.ReadLine();
            // Null means the output was closed, as when the process ends early, so waiting longer
            // is pointless.
            if (line is null)
                break;
            const string marker = "listening on ";
            var at = line.IndexOf(marker, StringComparison.Ordinal);
            // The rest of the line after the marker is the address: "listening on " is 13
            // characters, so the slice begins at + 13.
            if (at >= 0)
                return new ServiceProcess(p, new Uri(line[(at + marker.Length)..].Trim()));
        }
        p.Kill();
        throw new InvalidOperationException("The service process did not say where it listens.");
    }

    /// <summary>Ends the process at once, as SIGKILL does: nothing of it runs after.</summary>
    public void KillHard()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        // A test may have called KillHard already, so a process that has ended is just released.
        if (!process.HasExited)
            KillHard();
        process.Dispose();
    }
}
