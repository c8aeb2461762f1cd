using Rampline.Engine.Scenes;

namespace Rampline.Engine.Navigation;

/// <summary>
/// Holds the running scene's walkable surface and steps every live agent once a frame, after the components'
/// frame step and their timers, so what they asked for this frame is answered before the next.
/// </summary>
public sealed class NavigationSystem : EngineSystem
{
    private readonly List<NavAgent> agents = [];
    private NavSurface surface = NavSurface.Empty;

    private static NavigationSystem? current;

    /// <summary>The registered system, added to the runtime on first use.</summary>
    public static NavigationSystem Current => current ??= Runtime.GetSystem<NavigationSystem>() ?? Add();

    /// <summary>The surface agents walk on; empty until a scene bakes one, and again after it unloads.</summary>
    public NavSurface Surface
    {
        get => surface;
        set
        {
            surface = value ?? NavSurface.Empty;
            foreach (var a in agents)
                a.SurfaceChanged();
        }
    }

    /// <summary>Agents in the order they were enabled.</summary>
    public IReadOnlyList<NavAgent> Agents => agents;

    internal void Register(NavAgent agent)
    {
        if (!agents.Contains(agent))
            agents.Add(agent);
    }

    internal void Unregister(NavAgent agent) => agents.Remove(agent);

    public override void Frame()
    {
        var dt = Clock.DeltaTime;
        for (var i = 0; i < agents.Count; i++)
            agents[i].Plan();
        for (var i = 0; i < agents.Count; i++)
            agents[i].Steer(agents, dt);
    }

    public override void OnRuntimeStart()
    {
        agents.Clear();
        surface = NavSurface.Empty;
    }

    public override void SceneUnloaded(Scene scene)
    {
        agents.RemoveAll(a => a.IsDestroyed || a.Object.Scene == scene);
        Surface = NavSurface.Empty;
    }

    private static NavigationSystem Add()
    {
        var s = new NavigationSystem();
        Runtime.AddSystem(s);
        return s;
    }
}
