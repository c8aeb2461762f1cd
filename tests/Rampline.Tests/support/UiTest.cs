using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;

namespace Rampline.Tests.Support;

/// <summary>An engine test with a window of a chosen size and helpers to build interface trees.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Display.Set(1280, 720);

    /// <summary>Starts a scene with one scaled screen canvas and builds the rest under it.</summary>
    protected static Canvas RunCanvas(Action<Transform> build, int sortOrder = 0)
    {
        Canvas? canvas = null;
        RunScene(_ =>
        {
            var root = new SceneObject("Canvas");
            root.AddComponent(new UiRect().Stretch());
            root.AddComponent(new CanvasScaler());
            canvas = new Canvas { SortOrder = sortOrder };
            root.AddComponent(canvas);
            build(root.Transform);
        });
        return canvas!;
    }

    /// <summary>A child element placed by anchors, pivot, position and size.</summary>
    protected static UiRect Element(
        Transform parent,
        string name,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 pivot,
        Vector2 position,
        Vector2 size
    )
    {
        var o = new SceneObject(name, parent);
        var r = new UiRect
        {
            AnchorMin = anchorMin,
            AnchorMax = anchorMax,
            Pivot = pivot,
            Position = position,
            SizeDelta = size,
        };
        o.AddComponent(r);
        return r;
    }

    /// <summary>A fixed-size element with its top left at (x, y) of its parent.</summary>
    protected static UiRect Box(Transform parent, string name, float x, float y, float w, float h) =>
        Element(parent, name, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(x, y), new(w, h));

    protected static void MovePointer(float x, float y) => Input.State.PointerMoved(new Vector2(x, y));

    /// <summary>Presses and releases the left button over two frames at a window pixel.</summary>
    protected static void ClickAt(float x, float y)
    {
        MovePointer(x, y);
        Input.State.ButtonDown(PointerButton.Left);
        Frame();
        Input.State.ButtonUp(PointerButton.Left);
        Frame();
    }

    protected static void AssertRect(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        Assert.True(
            MathF.Abs(expected.X - actual.X) <= tolerance
                && MathF.Abs(expected.Y - actual.Y) <= tolerance
                && MathF.Abs(expected.Width - actual.Width) <= tolerance
                && MathF.Abs(expected.Height - actual.Height) <= tolerance,
            $"Expected {expected}, got {actual}."
        );
    }
}
