/*
 * Checks what a gathered frame holds: which objects each camera draws, in what order, and on which
 * part of the screen. Every test builds its scene with Eye and Box inside RunScene, then calls
 * Gather, which runs one frame and collects the views into a fresh RenderFrame at 1280 × 720.
 * Objects are recognised in the draw lists by their world position, so each test places them at
 * distinct spots.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Graphics;

public sealed class RenderFrameTests : EngineTest
{
    private static readonly Mesh Cube = Shapes.Box(Vector3.One);

    private static MeshRenderer Box(string name, Vector3 at, int layer = 0, Material? material = null)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = at;
        return o.AddComponent(new MeshRenderer { Mesh = Cube, Material = material ?? Material.Default }) as MeshRenderer
            ?? throw new InvalidOperationException();
    }

    /// <summary>
    /// The mask has one bit for each layer, and -1 sets them all, so by default a camera sees every
    /// layer.
    /// </summary>
    private static Camera Eye(string name, Rect viewport, int mask = -1)
    {
        var o = new SceneObject(name);
        return (Camera)o.AddComponent(new Camera { Viewport = viewport, CullingMask = mask });
    }

    /// <summary>
    /// Call it after RunScene: the frame it runs comes before the views are collected.
    /// </summary>
    private static RenderFrame Gather()
    {
        Frame();
        var frame = new RenderFrame();
        frame.Gather(1280, 720);
        return frame;
    }

    [Fact]
    public void A_camera_draws_what_is_in_front_on_its_layers_within_the_draw_distance()
    {
        RunScene(_ =>
        {
            Eye("eye", new Rect(0, 0, 1, 1), mask: 1 << 0);
            Box("ahead", new Vector3(0, 0, 10));
            Box("behind", new Vector3(0, 0, -10));
            Box("far", new Vector3(0, 0, 5000));
            // In plain view, but layer 3 is bit 8 and the mask holds only bit 1.
            Box("hidden layer", new Vector3(2, 0, 10), layer: 3);
        });
        var drawn = Gather().Views.Single().Opaque.Select(d => d.World.Translation);
        Assert.Equal([new Vector3(0, 0, 10)], drawn);
    }

    [Fact]
    public void Split_screen_cameras_get_their_halves_and_a_render_texture_camera_goes_first()
    {
        var minimap = new RenderTexture(256, 256);
        RunScene(_ =>
        {
            Eye("left", new Rect(0, 0, 0.5f, 1));
            Eye("right", new Rect(0.5f, 0, 0.5f, 1));
            // Made last, so its place at the head of the views cannot come from creation order.
            var map = Eye("map", new Rect(0, 0, 1, 1));
            map.Target = minimap;
            Box("ahead", new Vector3(0, 0, 10));
        });
        var views = Gather().Views;
        Assert.Same(minimap, views[0].Target);
        // The order of the two halves is left open. Each is 0.5 × 1280 = 640 pixels wide.
        var rects = views.Skip(1).Select(v => (v.Camera.Object.Name, v.PixelRect.X, v.PixelRect.Width)).ToList();
        Assert.Contains(("left", 0f, 640f), rects);
        Assert.Contains(("right", 640f, 640f), rects);
    }

    [Fact]
    public void Static_scenery_in_one_cell_is_merged_into_fewer_draws_of_the_same_triangles()
    {
        RunScene(_ =>
        {
            Eye("eye", new Rect(0, 0, 1, 1));
            for (var i = 0; i < 20; i++)
                Box("rock" + i, new Vector3(i - 10, 0, 20)).IsStatic = true;
        });
        var view = Gather().Views.Single();
        Assert.InRange(view.Opaque.Count, 1, 2);
        // Merging may change the number of draws but must neither lose nor repeat a triangle.
        Assert.Equal(20 * Cube.TriangleCount, view.Triangles);
    }

    [Fact]
    public void Blended_things_are_drawn_far_to_near_after_the_opaque()
    {
        var glass = new Material("glass") { Blend = BlendMode.Alpha };
        RunScene(_ =>
        {
            Eye("eye", new Rect(0, 0, 1, 1));
            // The near pane is added first, so the expected 30 then 5 proves a sort by distance.
            // Blending needs it, since each pane mixes with what is already drawn behind it.
            Box("near glass", new Vector3(0, 0, 5), material: glass);
            Box("far glass", new Vector3(0, 0, 30), material: glass);
            Box("wall", new Vector3(0, 0, 40));
        });
        var view = Gather().Views.Single();
        Assert.Equal([30f, 5f], view.Transparent.Select(d => d.World.Translation.Z));
        Assert.Equal([40f], view.Opaque.Select(d => d.World.Translation.Z));
    }
}
