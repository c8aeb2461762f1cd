using System.Runtime;

namespace Rampline.Engine.Scenes;

public static partial class Runtime
{
    /// <summary>
    /// Frames after a scene is swapped in at which the garbage of its making is collected: once its first frame's
    /// start-up work (the road built, the navigation baked) is done, and once more when it has settled.
    /// </summary>
    private static readonly int[] SettleFrames = [2, 30];

    private static int framesSinceLoad = int.MaxValue;

    /// <summary>
    /// When set, each scene load is followed by two blocking, compacting collections (a few tens of milliseconds
    /// each, in the scene's first half second) that hand the memory its making left behind back to the system;
    /// otherwise tens of megabytes of it stay committed for the whole scene. The game sets it; tests leave it off.
    /// </summary>
    public static bool CollectAfterLoads { get; set; }

    private static void SettleAfterLoad()
    {
        if (framesSinceLoad == int.MaxValue)
            return;
        framesSinceLoad++;
        if (framesSinceLoad > SettleFrames[^1])
            framesSinceLoad = int.MaxValue;
        if (!CollectAfterLoads || Array.IndexOf(SettleFrames, framesSinceLoad) < 0)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
