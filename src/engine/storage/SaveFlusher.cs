using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Storage;

/// <summary>Writes the store to its save file from a background thread, within a second of any change.</summary>
public sealed class SaveFlusher : IDisposable
{
    private readonly PrefStore store;
    private readonly SaveFile file;
    private readonly Thread thread;
    private readonly AutoResetEvent wake = new(false);
    private readonly Lock writeGate = new();
    private volatile bool stopping;
    private long savedVersion;

    public SaveFlusher(PrefStore store, SaveFile file)
    {
        this.store = store;
        this.file = file;
        savedVersion = store.Version;
        thread = new Thread(Run) { IsBackground = true, Name = "Save flusher" };
        thread.Start();
    }

    /// <summary>Seconds between checks for changes; a change is on disk by the next check.</summary>
    public static TimeSpan Interval { get; } = TimeSpan.FromMilliseconds(400);

    /// <summary>Writes now, on the calling thread, if anything changed.</summary>
    public void Flush()
    {
        lock (writeGate)
        {
            var (version, values) = store.Snapshot();
            if (version == savedVersion)
                return;
            try
            {
                file.Write(values);
                savedVersion = version;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write the save {file.Path}: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        stopping = true;
        wake.Set();
        thread.Join();
        Flush();
        wake.Dispose();
    }

    private void Run()
    {
        while (!stopping)
        {
            wake.WaitOne(Interval);
            if (!stopping)
                Flush();
        }
    }
}
