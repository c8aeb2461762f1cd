using System.Numerics;
using Jitter2;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;
using JWorld = Jitter2.World;

namespace Rampline.Engine.Physics;

/// <summary>
/// The physics of the running game: steps bodies once per physics step after the components' own step, keeps
/// transforms and bodies in line both ways, reports contacts and triggers, and answers ray, sweep and overlap
/// queries. One is registered with the runtime; it outlives restarts and empties as scenes unload.
/// </summary>
public sealed partial class PhysicsWorld : EngineSystem
{
    private static PhysicsWorld? current;
    private JWorld world = null!;
    private Vector3 gravity = new(0f, -9.81f, 0f);

    public PhysicsWorld() => CreateWorld();

    /// <summary>The registered world, registering a new one on first use.</summary>
    public static PhysicsWorld Current
    {
        get
        {
            if (current is null)
                Runtime.AddSystem(current = new PhysicsWorld());
            return current;
        }
    }

    /// <summary>Registers this world with the runtime as the one the components use.</summary>
    public static PhysicsWorld Install(PhysicsWorld world)
    {
        if (current is not null && current != world)
            Runtime.RemoveSystem(current);
        current = world;
        Runtime.AddSystem(world);
        return world;
    }

    /// <summary>After the other systems' physics step, so components have pushed their bodies first.</summary>
    public override int Order => 100;

    /// <summary>While false nothing moves and no contact is reported; queries still answer.</summary>
    public bool Simulate { get; set; } = true;

    /// <summary>Metres per second² applied to every body that uses gravity.</summary>
    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            world.Gravity = value.J();
        }
    }

    /// <summary>Which layers collide; queries take their own masks.</summary>
    public LayerMatrix Layers { get; } = new();

    /// <summary>Physics steps taken since the world was last cleared.</summary>
    public long StepCount { get; private set; }

    /// <summary>Triangles in the welded world mesh.</summary>
    public int MeshTriangleCount
    {
        get
        {
            Flush();
            return welded?.TriangleCount ?? 0;
        }
    }

    internal JWorld Jitter => world;

    public override void OnRuntimeStart()
    {
        Reset();
        Simulate = true;
    }

    /// <summary>The next scene starts with physics running, whatever the last one was left in.</summary>
    public override void SceneUnloaded(Scene scene)
    {
        Flush();
        Simulate = true;
    }

    private void CreateWorld()
    {
        world = new JWorld
        {
            SolveMode = SolveMode.Deterministic,
            // Only static bodies sleep (so the library stops re-fitting their shapes each step); every body of
            // ours is kept awake, see BodyState.ApplySettings.
            AllowDeactivation = true,
            Gravity = gravity.J(),
        };
        pairFilter = new PairFilter(this);
        world.NarrowPhaseFilter = pairFilter;
        world.BroadPhaseFilter = pairFilter;
    }

    /// <summary>Drops every body and collider; what is still enabled registers again as it is enabled.</summary>
    private void Reset()
    {
        world.Dispose();
        CreateWorld();
        ClearRegistry();
        StepCount = 0;
    }
}
