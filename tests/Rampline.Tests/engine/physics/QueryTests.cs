/*
 * Checks the physics world's rays, sweeps, overlaps and closest points against distances worked
 * out by hand from one fixed layout. Each test first calls Scene, which builds that layout through
 * RunScene, and then puts its questions to PhysicsWorld.Current through the World property. The
 * expected numbers follow from the positions and sizes set in Scene, so moving or resizing an
 * object there means working them out again.
 */
using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>Rays, sweeps, overlaps and nearest points against a small scene of ground, a wall, a ball and a trigger.</summary>
public sealed class QueryTests : EngineTest
{
    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>
    /// The ground's surface lies at y 0 and the wall stands at z 10. The ball covers x -11 to -9
    /// and the trigger box x 9 to 11, both from y 0 to 2, so a ray along x at height 1 runs through
    /// both.
    /// </summary>
    private static void Scene()
    {
        RunScene(_ =>
        {
            Build.Ground(40f, 2f);
            Build.Wall(10f, -5f, 5f);
            // A layer of its own lets a mask leave the ball out without touching the other
            // objects.
            var ball = new SceneObject("ball") { Layer = 4 };
            ball.Transform.Position = new Vector3(-10f, 1f, 0f);
            ball.AddComponent<SphereCollider>().Radius = 1f;
            var zone = new SceneObject("zone");
            zone.Transform.Position = new Vector3(10f, 1f, 0f);
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(2f, 2f, 2f);
            box.IsTrigger = true;
        });
    }

    [Fact]
    public void A_ray_hits_the_front_of_a_mesh_with_its_triangle_and_texture_coordinate_and_skips_its_back()
    {
        Scene();
        // On the diagonal edge of a cell: the first cast slips through, the retry finds the triangle and the
        // hit is reported on the ray as asked.
        Assert.True(World.Raycast(new Vector3(1.5f, 5f, 0.5f), -Vector3.UnitY, out var hit, 10f));
        Assert.Equal("ground", hit.Collider.Name);
        Assert.Equal(5f, hit.Distance, 3);
        Assert.True(hit.Normal.Y > 0.999f);
        Assert.True(hit.TriangleIndex >= 0);
        // The coordinates run from 0 to 1 across the 40 m ground, which starts at -20: x 1.5 gives
        // (1.5 + 20) / 40 and z 0.5 gives (0.5 + 20) / 40.
        Assert.Equal(new Vector2(21.5f / 40f, 20.5f / 40f), hit.TextureCoord, Near.Within2(1e-3f));
        // Cast upwards from below, the ray meets only the back of the ground's triangles, which
        // does not count as a hit.
        Assert.False(World.Raycast(new Vector3(1.5f, -5f, 0.5f), Vector3.UnitY, 10f));
        // The ground is 5 m away, so a reach of 4.9 m ends just short of it.
        Assert.False(World.Raycast(new Vector3(1.5f, 5f, 0.5f), -Vector3.UnitY, 4.9f));
    }

    [Fact]
    public void Rays_along_the_seams_of_the_welded_mesh_never_slip_through()
    {
        Scene();
        var misses = 0;
        var down = 0;
        // Straight down through shared corners and edges of the 2 m cells, and slanted through the diagonals.
        for (var x = -10f; x <= 10f; x += 1f)
        for (var z = -10f; z <= 10f; z += 1f)
        {
            if (!World.Raycast(new Vector3(x, 3f, z), -Vector3.UnitY, 5f))
                down++;
            // The ray starts 1 m back in x and z and 1 m up, so it reaches the ground at (x, 0, z)
            // after about 1.73 m, well inside its 3 m reach.
            if (!World.Raycast(new Vector3(x - 1f, 1f, z - 1f), new Vector3(1f, -1f, 1f), 3f))
                misses++;
        }
        Assert.Equal((0, 0), (down, misses));
    }

    [Fact]
    public void Masks_and_the_trigger_setting_choose_what_a_ray_sees_and_all_hits_come_nearest_first()
    {
        Scene();
        var from = new Vector3(-20f, 1f, 0f);
        Assert.True(World.Raycast(from, Vector3.UnitX, out var hit, 100f));
        Assert.Equal("ball", hit.Collider.Name);
        Assert.Equal(9f, hit.Distance, 3);
        // The mask has every bit set but bit 4, which hides the ball. The zone is still in the
        // way, but a trigger is passed over unless the query asks for it, so nothing is hit.
        Assert.False(World.Raycast(from, Vector3.UnitX, 100f, ~(1 << 4)));
        Assert.True(World.Raycast(from, Vector3.UnitX, out hit, 100f, ~(1 << 4), QueryTriggers.Collide));
        Assert.Equal("zone", hit.Collider.Name);
        var all = new List<RaycastHit>();
        Assert.Equal(2, World.RaycastAll(from, Vector3.UnitX, all, 100f, triggers: QueryTriggers.Collide));
        Assert.Equal(["ball", "zone"], all.Select(h => h.Collider.Name));
    }

    [Fact]
    public void Sweeps_stop_where_the_moving_shape_first_touches()
    {
        Scene();
        // The sphere's centre stops one radius short of the wall: 10 - 0.5 = 9.5. At height 1 it
        // clears the ground by 0.5 m on the way.
        Assert.True(World.SphereCast(new Vector3(0f, 1f, 0f), 0.5f, Vector3.UnitZ, out var hit, 20f));
        Assert.Equal("wall", hit.Collider.Name);
        Assert.Equal(9.5f, hit.Distance, 2);
        Assert.True(hit.Normal.Z < -0.99f, $"normal {hit.Normal}");
        Assert.True(World.CapsuleCast(new(0f, 1f, 0f), new(0f, 2f, 0f), 0.5f, Vector3.UnitZ, out hit, 20f));
        Assert.Equal(9.5f, hit.Distance, 2);
        // The second argument holds half sizes: the box reaches 0.25 m below its centre, so from y
        // 3 it travels 3 - 0.25 = 2.75 m.
        Assert.True(
            World.BoxCast(new(0f, 3f, 0f), new(0.5f, 0.25f, 0.5f), -Vector3.UnitY, out hit, Quaternion.Identity, 10f)
        );
        Assert.Equal("ground", hit.Collider.Name);
        Assert.Equal(2.75f, hit.Distance, 2);
        // Same sweep as the first, but a reach of 9 m ends before the touch at 9.5 m.
        Assert.False(World.SphereCast(new Vector3(0f, 1f, 0f), 0.5f, Vector3.UnitZ, out _, 9f));
    }

    [Fact]
    public void Overlaps_find_each_collider_once_and_closest_points_lie_on_the_surface()
    {
        Scene();
        var found = new List<Collider>();
        // The sphere sits on a corner of the ground's 2 m cells and so touches several of its
        // triangles, yet the ground counts once. The ball touches the same spot from above.
        Assert.Equal(2, World.OverlapSphere(new Vector3(-10f, 0f, 0f), 0.5f, found));
        // Sorting by name keeps the test from depending on the order in which overlaps are
        // reported.
        Assert.Equal(["ball", "ground"], found.Select(c => c.Name).Order());
        var small = new Vector3(0.2f);
        Assert.Equal(0, World.OverlapBox(new(10f, 1f, 0f), small, Quaternion.Identity, found));
        Assert.Equal(
            1,
            World.OverlapBox(new(10f, 1f, 0f), small, Quaternion.Identity, found, triggers: QueryTriggers.Collide)
        );
        // The wall is 0.6 m from the capsule's axis, less than its radius of 0.7. From z 8 the gap
        // is 2 m, and the lower end stays 0.3 m above the ground, so the next check finds nothing.
        Assert.True(World.CheckCapsule(new(0f, 1f, 9.4f), new(0f, 3f, 9.4f), 0.7f));
        Assert.False(World.CheckCapsule(new(0f, 1f, 8f), new(0f, 3f, 8f), 0.7f));
        // The point is straight above the ball, so the nearest surface point is its top: centre
        // height 1 plus radius 1.
        Assert.Equal(
            new Vector3(-10f, 2f, 0f),
            SceneObject.Find("ball")!.GetComponent<Collider>()!.ClosestPoint(new(-10f, 5f, 0f)),
            Near.Within(1e-3f)
        );
    }
}
