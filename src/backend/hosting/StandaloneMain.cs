/*
 * Turns a command line into a running service and an exit code. Run parses the options, starts the
 * host, prints where it listens and then waits for shutdown. It returns 0 after help or a normal
 * stop, 2 for a bad command line and 1 when the start fails in an expected way.
 */
namespace Rampline.Backend.Hosting;

/// <summary>The service run alone, for several players: it prints where it listens and keeps its data, then serves until stopped.</summary>
public static class StandaloneMain
{
    public static async Task<int> Run(string[] args)
    {
        // Checked before parsing, because Parse knows neither flag and would reject it as an
        // unknown option, ending in exit code 2.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(ServiceOptions.Usage);
            return 0;
        }
        ServiceOptions options;
        try
        {
            options = ServiceOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        ServiceHost host;
        try
        {
            host = await ServiceHost.StartAsync(options).ConfigureAwait(false);
        }
        catch (Exception e)
            when (e is IOException or ArgumentException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The service cannot start: {e.Message}");
            return 1;
        }
        // Disposes the host when the wait ends or anything inside throws, so the return below runs
        // only after disposal.
        await using (host.ConfigureAwait(false))
        {
            Console.WriteLine($"Rampline service listening on {host.Address}");
            Console.WriteLine($"Data folder: {options.DataFolder}");
            Console.WriteLine(
                options.WebWriteCode is null
                    ? $"Web board: {host.WebBoardAddress} (its codes are kept in {Path.Combine(options.DataFolder, Web.WebBoardCodes.FileName)})"
                    : $"Web board: {host.WebBoardAddress} (codes from the configuration)"
            );
            if (!System.Net.IPAddress.IsLoopback(options.Bind))
                Console.WriteLine(
                    "Open to the network: requests, passwords included, travel unencrypted; put HTTPS in front of it beyond a home network."
                );
            if (options.ClockFile is { } clock)
                Console.WriteLine($"Test clock: now is read from {clock}");
            Console.Out.Flush();
            await host.WaitForShutdownAsync().ConfigureAwait(false);
        }
        return 0;
    }
}
