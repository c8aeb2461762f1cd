/*
 * Checks the path from scene colliders to moving agents. Scene lays a 60 m floor with a wall at
 * its edge and lets each test add pillars and agents. The tests then run a frame and bake a
 * surface with NavBaker. The agent tests go on to hand it to NavigationSystem.Current and set
 * destinations, and the next frame plans the paths and desired velocities that they read.
 */
using System.Numerics;
using Rampline.Engine.Navigation;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Navigation;

/// <summary>A surface baked from colliders, and agents that find their way over it round obstacles and each other.</summary>
public sealed class NavigationTests : EngineTest
{
    /// <summary>A flat floor of square cells, <paramref name="size"/> metres a side, centred on the origin.</summary>
    private static (Vector3[] Vertices, int[] Triangles) Floor(float size, float cell, float y = 0f)
    {
        // Size should be a whole multiple of cell, since the cast drops any remainder and would
        // leave a strip bare along the far sides. 60 / 5 gives 12 cells and 13 × 13 vertices.
        var n = (int)(size / cell);
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var i = 0; i <= n; i++)
        for (var j = 0; j <= n; j++)
            vertices.Add(new Vector3(-size / 2 + i * cell, y, -size / 2 + j * cell));
        for (var i = 0; i < n; i++)
        for (var j = 0; j < n; j++)
        {
            // Vertices run along Z first, so b is one step in Z from a, and c, a whole row of n +
            // 1 later, is one step in X.
            int a = i * (n + 1) + j,
                b = a + 1,
                c = a + n + 1,
                d = c + 1;
            // Clockwise seen from above: the floor faces up.
            triangles.AddRange([a, b, c, b, d, c]);
        }
        return ([.. vertices], [.. triangles]);
    }

    /// <summary>
    /// The extra objects are made inside the scene's own set-up, after the floor and the wall.
    /// </summary>
    private static void Scene(Action extra) =>
        RunScene(_ =>
        {
            var (v, t) = Floor(60f, 5f);
            new SceneObject("Floor").AddComponent<MeshCollider>().SetMesh(v, t);
            // A wall standing up from the floor's edge: too steep to walk.
            new SceneObject("Wall")
                .AddComponent<MeshCollider>()
                .SetMesh([new(30, 0, -30), new(30, 3, -30), new(30, 0, 30), new(30, 3, 30)], [0, 1, 2, 1, 3, 2]);
            extra();
        });

    private static void Pillar(Vector3 at, Vector3 size)
    {
        var o = new SceneObject("Pillar");
        o.Transform.Position = at;
        o.AddComponent<BoxCollider>().Size = size;
    }

    [Fact]
    public void A_bake_keeps_the_floor_drops_the_walls_and_cuts_out_what_stands_on_it()
    {
        Scene(() =>
        {
            Pillar(new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
            // Low enough to step over, and high enough overhead to pass under: neither cuts the floor.
            Pillar(new Vector3(-20f, 0.1f, -20f), new Vector3(4f, 0.2f, 4f));
            Pillar(new Vector3(20f, 5f, 20f), new Vector3(4f, 1f, 4f));
        });
        Frame();
        var surface = NavBaker.BakeScene(new NavBakeSettings());
        // 12 × 12 cells of two triangles, less the six triangles the pillar touches in the four cells round it.
        Assert.Equal(12 * 12 * 2 - 6, surface.PolygonCount);
        Assert.False(surface.TryFind(new Vector3(0.5f, 0.2f, 0.5f), out _, out _));
        Assert.True(surface.TryFind(new Vector3(-20f, 0.5f, -20f), out _, out var on));
        // The point found lies on the floor itself, not on the top of the low box at 0.2 m.
        Assert.Equal(0f, on.Y, 3);
        Assert.True(surface.TryFind(new Vector3(20f, 0.5f, 20f), out _, out _));
        // Neighbours are linked both ways, and only the floor's rim and the hole's edge have none.
        var open = 0;
        for (var p = 0; p < surface.PolygonCount; p++)
        for (var k = 0; k < 3; k++)
        {
            var q = surface.Neighbour(p, k);
            if (q < 0)
                open++;
            else
                Assert.Contains(p, new[] { surface.Neighbour(q, 0), surface.Neighbour(q, 1), surface.Neighbour(q, 2) });
        }
        // The rim has 12 cell sides on each of four edges. The six missing triangles all meet at
        // the origin, so the hole has one outer edge for each.
        Assert.Equal(12 * 4 + 6, open);
    }

    [Fact]
    public void An_agent_leads_round_an_obstacle_and_gets_there()
    {
        NavAgent agent = null!;
        Scene(() =>
        {
            Pillar(new Vector3(0f, 1f, 0f), new Vector3(10f, 2f, 4f));
            var o = new SceneObject("Agent");
            o.Transform.Position = new Vector3(1f, 0f, -16f);
            agent = o.AddComponent<NavAgent>();
            agent.Speed = 5f;
        });
        Frame();
        NavigationSystem.Current.Surface = NavBaker.BakeScene(new NavBakeSettings());
        agent.Destination = new Vector3(0f, 0f, 15f);
        Frame();
        Assert.True(agent.IsOnSurface);
        Assert.True(agent.HasPath);
        // Straight ahead is blocked: the line it means to take keeps clear of the pillar all the way.
        var from = agent.Transform.Position;
        foreach (var corner in agent.Corners.ToArray())
        {
            // Samples each leg at every hundredth against the pillar's footprint, 5 m either way
            // in X and 2 m in Z.
            for (var f = 0f; f <= 1f; f += 0.01f)
            {
                var p = Vector3.Lerp(from, corner, f);
                Assert.False(MathF.Abs(p.X) < 5f && MathF.Abs(p.Z) < 2f, $"the way runs through the pillar at {p}");
            }
            from = corner;
        }
        // After the loop, from holds the last corner, which must be the destination itself.
        Assert.Equal(new Vector3(0f, 0f, 15f), from);
        Assert.True(MathF.Abs(agent.DesiredVelocity.X) > 0.5f, $"desired {agent.DesiredVelocity}");
        // At 5 m/s, 12 s covers up to 60 m, ample for a straight distance of 31 m plus the way
        // round.
        Run(12f);
        Assert.True(
            Vector3.Distance(agent.Transform.Position, new Vector3(0f, 0f, 15f)) < 1f,
            $"at {agent.Transform.Position}"
        );
    }

    [Fact]
    public void Two_agents_meeting_head_on_each_lean_to_their_own_side()
    {
        NavAgent a = null!,
            b = null!;
        Scene(() =>
        {
            a = Agent(new Vector3(0.2f, 0f, -3f));
            b = Agent(new Vector3(-0.2f, 0f, 3f));
        });
        Frame();
        NavigationSystem.Current.Surface = NavBaker.BakeScene(new NavBakeSettings());
        // Each goal keeps its agent's own X, so the direct way has no sideways part and any X in
        // the desired velocity comes from avoiding the other.
        a.Destination = new Vector3(0.2f, 0f, 25f);
        b.Destination = new Vector3(-0.2f, 0f, -25f);
        Frame();
        Assert.True(a.DesiredVelocity.X > 0.1f, $"a {a.DesiredVelocity}");
        Assert.True(b.DesiredVelocity.X < -0.1f, $"b {b.DesiredVelocity}");

        static NavAgent Agent(Vector3 at)
        {
            var o = new SceneObject("Agent");
            o.Transform.Position = at;
            var agent = o.AddComponent<NavAgent>();
            // The agent still plans and steers but does not move itself, so the test decides where
            // it stands.
            agent.UpdatePosition = false;
            return agent;
        }
    }

    [Fact]
    public void Following_and_re_planning_make_no_garbage()
    {
        NavAgent agent = null!;
        Scene(() =>
        {
            Pillar(new Vector3(0f, 1f, 0f), new Vector3(10f, 2f, 4f));
            agent = new SceneObject("Agent").AddComponent<NavAgent>();
            agent.Transform.Position = new Vector3(0f, 0f, -15f);
            agent.UpdatePosition = false;
        });
        Frame();
        NavigationSystem.Current.Surface = NavBaker.BakeScene(new NavBakeSettings());
        var goals = new[] { new Vector3(0f, 0f, 15f), new Vector3(20f, 0f, 20f), new Vector3(-25f, 0f, 5f) };
        // Warms up before measuring: planning to all three goals lets one-time allocations happen
        // outside the count.
        for (var i = 0; i < 30; i++)
        {
            agent.Destination = goals[i % 3];
            Frame();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            // Each goal is held for ten frames and then changed, so both following and planning
            // anew are measured.
            agent.Destination = goals[i / 10 % 3];
            agent.Transform.Position = new Vector3(MathF.Sin(i * 0.1f) * 20f, 0f, -15f);
            // Only navigation is run here, not the whole engine frame, so that what other systems
            // allocate stays out of the figure.
            NavigationSystem.Current.Frame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
