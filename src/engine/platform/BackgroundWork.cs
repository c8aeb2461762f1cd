using System.Runtime.InteropServices;

namespace Rampline.Engine.Platform;

/// <summary>
/// Long work run on a thread of its own below the game's priority, so it takes only the time the frame and the
/// renderer leave free. On Linux the thread is also given a higher nice value, since thread priorities alone do
/// nothing there.
/// </summary>
public static partial class BackgroundWork
{
    /// <summary>Nice value of the work's thread; 0 is the game's, 19 the lowest.</summary>
    private const int Nice = 10;

    /// <summary>Starts the work at once; the task ends with its result or its exception.</summary>
    public static Task<T> Start<T>(string name, Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            Lower();
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        })
        {
            IsBackground = true,
            Name = name,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return done.Task;
    }

    private static void Lower()
    {
        // With "who" 0, Linux sets the calling thread's nice value, not the whole process's.
        if (OperatingSystem.IsLinux())
            _ = setpriority(0, 0, Nice);
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int setpriority(int which, int who, int prio);
}
