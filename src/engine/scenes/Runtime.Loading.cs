using System.Diagnostics;
using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Scenes;

/// <summary>A scene load spread over frames: how far it has come and whether it may swap in when done.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneEntry entry) => Entry = entry;

    internal SceneEntry Entry { get; }
    internal Scene? Scene { get; set; }
    internal IEnumerator<float>? Steps { get; set; }
    internal double BuildMs { get; set; }

    /// <summary>0..1; reaches 0.9 when built, 1 once it runs.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false, a built scene waits at 0.9 instead of replacing the running one.</summary>
    public bool AllowActivation { get; set; } = true;
}

public static partial class Runtime
{
    private static SceneEntry? pendingLoad;
    private static SceneLoad? asyncLoad;

    /// <summary>Replaces the running scene at the end of this frame.</summary>
    public static void Load(int number) =>
        pendingLoad = Entry(number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static void Load(string numberOrName) => pendingLoad = Entry(numberOrName);

    /// <summary>Builds a scene over the coming frames while the current one runs, then swaps it in.</summary>
    public static SceneLoad LoadAsync(string numberOrName)
    {
        asyncLoad = new SceneLoad(Entry(numberOrName));
        return asyncLoad;
    }

    public static SceneLoad LoadAsync(int number) =>
        LoadAsync(number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Loads a scene now, outside any frame; hosts and tests use it to begin.</summary>
    public static void LoadNow(string numberOrName)
    {
        pendingLoad = Entry(numberOrName);
        ProcessLoads();
    }

    public static bool HasScene(string numberOrName) => table.Resolve(numberOrName) is not null;

    private static SceneEntry Entry(string numberOrName) =>
        table.Resolve(numberOrName) ?? throw new ArgumentException($"There is no scene '{numberOrName}'.");

    private static void ProcessLoads()
    {
        if (pendingLoad is not null)
        {
            var entry = pendingLoad;
            pendingLoad = null;
            asyncLoad = null;
            var watch = Stopwatch.StartNew();
            var scene = new Scene(entry.Number, entry.Name);
            building = scene;
            try
            {
                foreach (var _ in entry.Build(scene)) { }
            }
            finally
            {
                building = null;
            }
            SwapIn(scene);
            LastLoadMs = watch.Elapsed.TotalMilliseconds;
            return;
        }
        if (asyncLoad is not null)
            AdvanceAsyncLoad(asyncLoad);
    }

    /// <summary>Builds for up to about 8 ms a frame; swaps in once built and allowed.</summary>
    private static void AdvanceAsyncLoad(SceneLoad load)
    {
        var watch = Stopwatch.StartNew();
        if (load.Scene is null)
        {
            load.Scene = new Scene(load.Entry.Number, load.Entry.Name);
            load.Steps = load.Entry.Build(load.Scene).GetEnumerator();
        }
        building = load.Scene;
        try
        {
            while (load.Steps is not null && watch.ElapsedMilliseconds < 8)
            {
                if (!load.Steps.MoveNext())
                {
                    load.Steps.Dispose();
                    load.Steps = null;
                    break;
                }
                load.Progress = Math.Clamp(load.Steps.Current, 0f, 1f) * 0.9f;
            }
        }
        finally
        {
            building = null;
            load.BuildMs += watch.Elapsed.TotalMilliseconds;
        }
        if (load.Steps is not null)
            return;
        load.Progress = 0.9f;
        if (!load.AllowActivation)
            return;
        var swap = Stopwatch.StartNew();
        asyncLoad = null;
        SwapIn(load.Scene);
        load.Progress = 1f;
        load.IsDone = true;
        LastLoadMs = load.BuildMs + swap.Elapsed.TotalMilliseconds;
    }

    private static void SwapIn(Scene scene)
    {
        framesSinceLoad = 0;
        if (active is not null)
            Unload(active);
        Compact();
        active = scene;
        scene.IsRunning = true;
        Log.Info($"Scene {scene.Number} \"{scene.Name}\" loaded.");
        foreach (var root in scene.Roots.ToArray())
            if (root.ActiveSelf && !root.IsDestroyed)
                root.Activate();
        MovePendingKeeps();
        SceneLoaded?.Invoke(scene);
    }

    private static void Unload(Scene scene)
    {
        SceneUnloading?.Invoke(scene);
        foreach (var root in scene.Roots.ToArray())
        {
            if (root.ActiveInHierarchy)
                root.Deactivate();
        }
        foreach (var root in scene.Roots.ToArray())
            root.DestroySubtree();
        scene.IsRunning = false;
        scene.ClearRoots();
        foreach (var s in Systems)
            s.SceneUnloaded(scene);
        anyDestroyed = true;
    }
}
