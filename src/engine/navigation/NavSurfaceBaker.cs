using System.Diagnostics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Navigation;

/// <summary>
/// Bakes the scene's walkable surface once its colliders are there: on its first frame, or on a later one when
/// the ground is built at the start and has not appeared yet. The agents walk on it from then on.
/// </summary>
public sealed class NavSurfaceBaker : Component
{
    /// <summary>Frames it waits for mesh colliders before it bakes whatever there is.</summary>
    public const int PatienceFrames = 30;

    public NavBakeSettings Settings = new();

    /// <summary>Milliseconds the bake took.</summary>
    public double BakeMs { get; private set; }

    /// <summary>The baked surface, once baked.</summary>
    public NavSurface? Surface { get; private set; }

    private int waited;

    protected override void OnStart() => TryBake();

    protected override void OnFrame()
    {
        if (Surface is null)
            TryBake();
    }

    /// <summary>Bakes now, whatever the colliders.</summary>
    public NavSurface Bake()
    {
        var watch = Stopwatch.StartNew();
        Surface = NavBaker.BakeScene(Settings);
        BakeMs = watch.Elapsed.TotalMilliseconds;
        NavigationSystem.Current.Surface = Surface;
        Log.Info($"Navigation surface: {Surface.PolygonCount} polygons in {BakeMs:F1} ms");
        return Surface;
    }

    private void TryBake()
    {
        if (Runtime.FindFirst<MeshCollider>() is null && waited++ < PatienceFrames)
            return;
        Bake();
    }
}
