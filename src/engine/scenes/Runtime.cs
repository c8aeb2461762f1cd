using Rampline.Engine.Diagnostics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Scenes;

/// <summary>The running game: the scene table, the loaded and kept scenes, and every live component.</summary>
public static partial class Runtime
{
    private static SceneTable table = new();
    private static Scene? active;
    private static Scene kept = new(-1, "Kept") { IsRunning = true };
    private static Scene? building;
    private static readonly List<EngineSystem> Systems = [];

    /// <summary>The scene that is running now.</summary>
    public static Scene? ActiveScene => active;

    /// <summary>The scene of the objects that outlive scene loads.</summary>
    public static Scene KeptScene => kept;

    public static SceneTable Table => table;

    /// <summary>Milliseconds that the last scene load took, build and activation together.</summary>
    public static double LastLoadMs { get; private set; }

    /// <summary>Set once the game has been asked to quit; the host ends its loop.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>After a new scene has been activated.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Before a scene's objects are destroyed for a load or for quitting.</summary>
    public static event Action<Scene>? SceneUnloading;

    /// <summary>Once, before everything is destroyed at quitting.</summary>
    public static event Action? Quitting;

    /// <summary>Where new objects go: the scene under construction, else the running one.</summary>
    internal static Scene? CurrentTarget => building ?? active;

    /// <summary>Starts a fresh game with the given scene table and seed; the first scene loads on the first tick.</summary>
    public static void Start(SceneTable scenes, int seed = 1)
    {
        Shutdown(notify: false);
        table = scenes;
        Clock.Reset();
        Chance.Seed(seed);
        QuitRequested = false;
        foreach (var s in Systems)
            s.OnRuntimeStart();
    }

    /// <summary>Adds an engine service that runs at fixed points of each frame (physics, audio, animation).</summary>
    public static void AddSystem(EngineSystem system)
    {
        if (!Systems.Contains(system))
            Systems.Add(system);
        Systems.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    public static T? GetSystem<T>()
        where T : EngineSystem => Systems.OfType<T>().FirstOrDefault();

    public static void RemoveSystem(EngineSystem system) => Systems.Remove(system);

    /// <summary>Keeps a root object, and its children, alive across scene loads.</summary>
    public static void Keep(SceneObject obj)
    {
        if (obj.Scene == kept)
            return;
        obj.Transform.SetParent(null);
        if (obj.Scene is { IsRunning: false })
        {
            // Built with a scene that has not started yet: it moves once that scene has woken its objects.
            PendingKeeps.Add(obj);
            return;
        }
        var wasActive = obj.ActiveInHierarchy;
        obj.Scene?.RemoveRoot(obj);
        obj.MoveToScene(kept);
        kept.AddRoot(obj);
        obj.HierarchyActivationChanged(wasActive);
    }

    private static readonly List<SceneObject> PendingKeeps = [];

    private static void MovePendingKeeps()
    {
        foreach (var obj in PendingKeeps)
            if (!obj.IsDestroyed)
                Keep(obj);
        PendingKeeps.Clear();
    }

    /// <summary>Asks the game to quit at the end of the frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Destroys everything, calling each created component's destroy step; used at quitting.</summary>
    public static void Shutdown(bool notify = true)
    {
        if (notify)
            Quitting?.Invoke();
        if (active is not null)
            Unload(active);
        Unload(kept);
        active = null;
        building = null;
        pendingLoad = null;
        asyncLoad = null;
        kept = new Scene(-1, "Kept") { IsRunning = true };
        ClearLists();
    }

    internal static void Call(Component c, Step step)
    {
        try
        {
            c.RunStep(step);
        }
        catch (Exception e)
        {
            Log.Exception($"{c.GetType().Name}.On{step} on '{c.Object.Path}'", e);
        }
    }

    /// <summary>Runs an action on behalf of a component, logging any exception with its object's path.</summary>
    public static void Guard(Component c, Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception($"{c.GetType().Name}.{what} on '{c.Object.Path}'", e);
        }
    }
}
