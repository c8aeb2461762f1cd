/*
 * Turns a canvas into a list of things to draw in two separately called steps. Layout fixes the
 * canvas's scale and rectangle, runs UiLayout over its tree, then walks the tree depth first to
 * rebuild canvas.Entries. Draw replays those entries through the canvas's painter into its draw
 * list, so it relies on a preceding Layout for both entries and ScaleFactor. The order of the
 * entries matters twice: later ones paint over earlier ones, and hit testing searches from the
 * end.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui;

/// <summary>The passes over a canvas's tree: layout, then the collection of what to draw and hit, then drawing.</summary>
internal static class UiTree
{
    /// <summary>Sizes the canvas for the window (or its world size), lays its tree out and collects its graphics.</summary>
    public static void Layout(Canvas canvas)
    {
        float width,
            height,
            scale;
        if (canvas.Mode == CanvasMode.Screen)
        {
            (width, height) = (Display.Width, Display.Height);
            scale = canvas.GetComponent<CanvasScaler>() is { IsLive: true } scaler
                ? scaler.FactorFor(width, height)
                : 1f;
        }
        else
        {
            scale = MathF.Max(0.01f, canvas.WorldPixelDensity);
            (width, height) = (canvas.WorldSize.X * scale, canvas.WorldSize.Y * scale);
        }
        // The floor keeps the divisions below finite. Width and height are pixels here and the
        // rectangle is in canvas units: 1920×1080 at scale 1.5 gives 1280×720, and a world canvas
        // gets its WorldSize back.
        scale = MathF.Max(scale, 0.01f);
        canvas.ScaleFactor = scale;
        canvas.Rect = new Rect(0, 0, width / scale, height / scale);
        // Shared by all canvases, so it must be set before each Run or the previous canvas's scale
        // would still apply.
        UiLayout.MeasureScale = scale;
        UiLayout.Run(canvas.Transform, canvas.Rect, canvas);
        Collect(canvas);
    }

    private static void Collect(Canvas canvas)
    {
        canvas.Entries.Clear();
        Visit(canvas, canvas.Transform, Matrix3x2.CreateScale(canvas.ScaleFactor), canvas.Rect, null, 1f, true);
    }

    private static void Visit(
        Canvas canvas,
        Transform t,
        Matrix3x2 parent,
        Rect parentRect,
        Rect? clip,
        float alpha,
        bool blocks
    )
    {
        var o = t.Object;
        // Returning skips the whole subtree, which is why testing only the object's own active
        // flag is enough for its descendants.
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        // The first of each kind on the object, as GetComponent finds it, in one pass over its components.
        UiRect? rect = null;
        CanvasGroup? group = null;
        RectMask? mask = null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
                continue;
            switch (c)
            {
                case UiRect u:
                    rect ??= u;
                    break;
                case CanvasGroup g:
                    group ??= g;
                    break;
                case RectMask k:
                    mask ??= k;
                    break;
            }
        }
        var r = parentRect;
        var m = parent;
        if (rect is not null)
        {
            r = rect.Rect;
            // The element's own scale and rotation apply first, then the parent's. Children
            // receive the product, so they turn and scale with it; an object without a UiRect
            // passes on its parent's matrix and rectangle.
            m = rect.LocalVisual() * parent;
            rect.ToPixels = m;
        }
        if (group is { IsLive: true })
        {
            // Nested groups multiply, so 0.5 inside 0.5 gives 0.25, and once a group stops
            // blocking the pointer no descendant can turn it back on.
            alpha *= Mathx.Clamp01(group.Alpha);
            blocks &= group.BlocksPointer;
        }
        // Added before the mask narrows the clip and before the children, so an object's own
        // graphics escape its own mask and lie beneath its descendants.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsLive: true } g)
                canvas.Entries.Add(new DrawEntry(g, m, r, clip, alpha, blocks && canvas.ReceivesPointer));
        if (mask is { IsLive: true })
        {
            var p = mask.Padding;
            // The clip is an axis-aligned pixel box, so a rotated mask clips to its bounding box.
            // Nested masks intersect and can only narrow it.
            var bounds = UiRect.Bounds(new Rect(r.X - p, r.Y - p, r.Width + 2 * p, r.Height + 2 * p), m);
            clip = clip is { } c ? c.Intersect(bounds) : bounds;
        }
        for (var i = 0; i < t.ChildCount; i++)
            Visit(canvas, t.GetChild(i), m, r, clip, alpha, blocks);
    }

    /// <summary>Fills the canvas's draw list from the collected graphics, in order.</summary>
    public static void Draw(Canvas canvas)
    {
        var list = canvas.DrawList;
        list.Clear();
        list.SortOrder = canvas.SortOrder;
        if (list.Name.Length == 0)
            list.Name = canvas.Object.Path;
        if (canvas.Mode == CanvasMode.Screen)
        {
            list.Width = Display.Width;
            list.Height = Display.Height;
        }
        else
        {
            // Density changes the resolution, not the size in the world: 4 units at density 2 make
            // 8 pixels, and dividing by density below brings them back to 4 times WorldScale.
            var density = canvas.ScaleFactor;
            list.Width = (int)MathF.Ceiling(canvas.WorldSize.X * density);
            list.Height = (int)MathF.Ceiling(canvas.WorldSize.Y * density);
            // Pixels, y down, centred on the canvas's pivot; then world units, y up; then the object's pose.
            var k = canvas.WorldScale / density;
            list.World =
                Matrix4x4.CreateTranslation(-list.Width / 2f, -list.Height / 2f, 0)
                * Matrix4x4.CreateScale(k, -k, k)
                * canvas.Transform.WorldMatrix;
        }
        var painter = canvas.Painter;
        for (var i = 0; i < canvas.Entries.Count; i++)
        {
            var e = canvas.Entries[i];
            painter.Begin(e.ToPixels, e.Clip, e.Alpha, canvas.ScaleFactor);
            // A graphic that throws is logged and the loop moves on, so one failure doesn't stop
            // the graphics after it.
            try
            {
                e.Graphic.Populate(painter, e.Rect);
            }
            catch (Exception ex)
            {
                Diagnostics.Log.Exception($"{e.Graphic.GetType().Name}.Populate on '{e.Graphic.Object.Path}'", ex);
            }
        }
    }
}
