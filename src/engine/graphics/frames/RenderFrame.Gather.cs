/*
 * Rebuilds the frame's state from the live scene: display size, quality, time, sky, fog and sun
 * first, then one view a camera, then the UI lists. The order matters, since FillView reads the
 * size, quality and sun set here. Views are recycled through a pool, so a steady number of cameras
 * needs no new ones.
 */
using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

public sealed partial class RenderFrame
{
    /// <summary>Refills the frame from the live components for a window of the given pixel size.</summary>
    public RenderFrame Gather(int width, int height)
    {
        Display.Set(width, height);
        Width = Display.Width;
        Height = Display.Height;
        Quality = Graphics.Quality.Settings;
        Time = Clock.UnscaledTime;
        StaticBatching.CombinePending();

        var sky = Sky.Current;
        HasSky = sky is not null;
        Sky = sky ?? DefaultSky;
        Fog = Fog.Current;
        var sun = Light.Sun;
        Sun = sun is null
            ? null
            : new SunData(
                Vector3.Normalize(sun.Transform.Forward),
                sun.Color * sun.Intensity,
                sun.Shadows && Quality.Shadows,
                sun.ShadowStrength
            );

        // Last frame's views go back to the pool before any camera asks for one, so a view must
        // not be held across calls.
        foreach (var v in views)
            pool.Add(v);
        views.Clear();
        Triangles = 0;
        for (var i = 0; i < Scenery.Cameras.Count; i++)
        {
            var camera = Scenery.Cameras[i];
            var view = pool.Count > 0 ? pool[^1] : new RenderView();
            if (pool.Count > 0)
                pool.RemoveAt(pool.Count - 1);
            if (!FillView(view, camera))
            {
                // A camera that draws nothing gives its view straight back, leaving it for the
                // next camera.
                pool.Add(view);
                continue;
            }
            InsertInDrawOrder(view);
            Triangles += view.Triangles;
        }
        GatherUi();
        return this;
    }

    /// <summary>Render textures first (the window's cameras may show them), then by depth.</summary>
    private void InsertInDrawOrder(RenderView view)
    {
        var i = views.Count;
        while (i > 0 && Before(view, views[i - 1]))
            i--;
        views.Insert(i, view);
    }

    /// <summary>
    /// True only when a must come strictly first, so views that tie stay in the order of the camera
    /// list.
    /// </summary>
    private static bool Before(RenderView a, RenderView b)
    {
        var at = a.Target is not null;
        var bt = b.Target is not null;
        if (at != bt)
            return at;
        return Camera.CompareDrawOrder(a.Camera, b.Camera) < 0;
    }

    private void GatherUi()
    {
        // World-space lists keep the layer order; only screen lists are sorted.
        screenUi.Clear();
        worldUi.Clear();
        for (var i = 0; i < UiLayer.Count; i++)
        {
            var list = UiLayer.At(i);
            if (list.World is not null)
            {
                worldUi.Add(list);
                continue;
            }
            // Insertion keeps equal sort orders in the order they were shown.
            var at = screenUi.Count;
            while (at > 0 && screenUi[at - 1].SortOrder > list.SortOrder)
                at--;
            screenUi.Insert(at, list);
        }
    }
}
