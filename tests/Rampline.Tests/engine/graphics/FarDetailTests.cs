/*
 * Checks which mesh a renderer draws at a distance, whether it casts a shadow there, and what a
 * plan view leaves out. The two theories ask Culling directly with a distance and a quality level.
 * The other tests build a scene, run a frame and read the draws and triangle count from a gathered
 * view. Near and Coarse are shared meshes, told apart by reference, so an assertion shows exactly
 * which one was picked.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Graphics;

public sealed class FarDetailTests : EngineTest
{
    private static readonly Mesh Near = Shapes.Box(Vector3.One);
    private static readonly Mesh Coarse = OneTriangle();

    /// <summary>
    /// Wound clockwise as seen from the -Z side, where its normals point. Its single triangle is
    /// what the triangle count below relies on.
    /// </summary>
    private static Mesh OneTriangle()
    {
        var b = new MeshBuilder();
        var a = b.Vertex(new(-0.5f, 0, 0), -Vector3.UnitZ);
        var c = b.Vertex(new(0, 1, 0), -Vector3.UnitZ);
        var d = b.Vertex(new(0.5f, 0, 0), -Vector3.UnitZ);
        return b.Triangle(a, c, d).ToMesh("coarse");
    }

    /// <summary>
    /// Zero for either distance means no limit: the near mesh is kept, or the shadow cast, however
    /// far away the thing is.
    /// </summary>
    private static MeshRenderer Detailed(float farMetres, float shadowMetres) =>
        new()
        {
            Mesh = Near,
            FarMesh = Coarse,
            FarMeshDistance = farMetres,
            ShadowCastDistance = shadowMetres,
        };

    [Theory]
    // far metres, distance, level, coarse drawn: the high level keeps its own distance, the low one 0.6 of it
    [InlineData(40f, 39f, Quality.High, false)]
    [InlineData(40f, 41f, Quality.High, true)]
    [InlineData(40f, 25f, Quality.Low, true)]
    [InlineData(40f, 23f, Quality.Low, false)]
    [InlineData(0f, 900f, Quality.High, false)]
    public void A_far_thing_draws_its_coarse_mesh_past_its_distance_scaled_by_level(
        float far,
        float distance,
        int level,
        bool coarse
    ) => Assert.Same(coarse ? Coarse : Near, Culling.MeshAt(Detailed(far, 0f), distance, Quality.For(level)));

    /// <summary>
    /// Medium shortens the shadow distance too: 30 m ends somewhere between 20 and 22 m.
    /// </summary>
    [Theory]
    [InlineData(30f, 29f, Quality.High, true)]
    [InlineData(30f, 31f, Quality.High, false)]
    [InlineData(30f, 22f, Quality.Medium, false)]
    [InlineData(30f, 20f, Quality.Medium, true)]
    [InlineData(0f, 900f, Quality.High, true)]
    public void A_thing_casts_the_sun_shadow_only_within_its_shadow_distance(
        float shadow,
        float distance,
        int level,
        bool casts
    ) => Assert.Equal(casts, Culling.CastsAt(Detailed(0f, shadow), distance, Quality.For(level)));

    [Fact]
    public void The_frame_draws_and_counts_the_coarse_mesh_of_a_far_renderer()
    {
        RunScene(_ =>
        {
            new SceneObject("eye").AddComponent(new Camera());
            foreach (var z in (ReadOnlySpan<float>)[10f, 150f])
            {
                var o = new SceneObject("car " + z);
                o.Transform.Position = new Vector3(0, 0, z);
                o.AddComponent(Detailed(40f, 0f));
            }
        });
        Frame();
        var view = new RenderFrame().Gather(1280, 720).Views.Single();
        Assert.Equal(
            [(10f, Near), (150f, Coarse)],
            view.Opaque.Select(d => (d.World.Translation.Z, d.Mesh)).OrderBy(d => d.Z)
        );
        // The coarse mesh adds one triangle, so a count taken from the near mesh for both cars
        // would be too high.
        Assert.Equal(Near.TriangleCount + 1, view.Triangles);
    }

    [Fact]
    public void A_plan_view_draws_coarse_meshes_and_leaves_out_what_it_shows_under_three_pixels()
    {
        // 80 m half-height over 720 pixels: 4.5 pixels a metre, seen as a 60 degree view sees it from 139 m.
        RunScene(_ =>
        {
            var eye = new SceneObject("plan");
            eye.Transform.Position = new Vector3(0, 500, 0);
            // A quarter turn about X points the camera straight down.
            eye.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
            eye.AddComponent(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = 80f,
                    Far = 2000f,
                }
            );
            // The equivalent 139 m is past the car's 40 m, so it goes coarse. The same distance
            // drops the shrub, whose draw distance is 60 m. The pebble is 0.3 × 4.5 ≈ 1.4 pixels
            // wide and falls under the limit. The hall is 90 pixels wide and 1400 m below the eye,
            // still inside Far, so it stays.
            Place("car", new Vector3(0, 0, 0), Detailed(40f, 0f));
            Place("pebble", new Vector3(5, 0, 0), new MeshRenderer { Mesh = Shapes.Box(new Vector3(0.3f)) });
            Place("shrub", new Vector3(-5, 0, 0), new MeshRenderer { Mesh = Near, DrawDistance = 60f });
            Place("hall", new Vector3(0, -900, 0), new MeshRenderer { Mesh = Shapes.Box(new Vector3(20f)) });
        });
        Frame();
        var view = new RenderFrame().Gather(1280, 720).Views.Single();
        Assert.Equal(
            ["car coarse", "hall"],
            view.Opaque.Select(d =>
                    d.Mesh == Coarse ? "car coarse"
                    : d.World.Translation.Y < -100 ? "hall"
                    : "?"
                )
                .Order()
        );
    }

    private static void Place(string name, Vector3 at, MeshRenderer renderer)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.AddComponent(renderer);
    }
}
