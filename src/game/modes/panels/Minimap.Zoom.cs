using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;

namespace Rampline.Game.Modes.Panels;

public sealed partial class Minimap
{
    /// <summary>The map's square in window pixels, origin top left.</summary>
    public static Rect PixelSquare()
    {
        var v = Square();
        return new Rect(0f, v.Y * Display.Height, v.Width * Display.Width, v.Height * Display.Height);
    }

    /// <summary>The plus button in window pixels: near the right edge, two thirds down the frame.</summary>
    public static Rect PlusRect() => Inside(PixelSquare(), 0.825f, 0.65f);

    /// <summary>The minus button in window pixels: along the bottom, right of the middle.</summary>
    public static Rect MinusRect() => Inside(PixelSquare(), 0.675f, 0.825f);

    /// <summary>A zoom press on plus (a closer view) or minus (a wider one), within the limits.</summary>
    public void ZoomIn()
    {
        if (cam is not null && cam.OrthographicSize > minSize)
            cam.OrthographicSize -= ZoomStep;
    }

    public void ZoomOut()
    {
        if (cam is not null && cam.OrthographicSize < maxSize)
            cam.OrthographicSize += ZoomStep;
    }

    /// <summary>The frame and, in free driving, the buttons over the map; a release of the left button on one zooms.</summary>
    private void Zoom()
    {
        Lay(minimapFrame, PixelSquare(), true);
        Lay(plusButton, PlusRect(), isFreeDriving);
        Lay(minusButton, MinusRect(), isFreeDriving);
        if (!isFreeDriving || !Input.GetButtonUp(PointerButton.Left))
            return;
        var pointer = Input.PointerPosition;
        if (PlusRect().Contains(pointer))
            ZoomIn();
        else if (MinusRect().Contains(pointer))
            ZoomOut();
    }

    private static Rect Inside(Rect square, float x, float y)
    {
        var side = 0.15f * square.Width;
        return new Rect(square.X + x * square.Width, square.Y + y * square.Height, side, side);
    }

    /// <summary>Places an element of a screen canvas over a rectangle of window pixels.</summary>
    private static void Lay(UiRect? element, Rect pixels, bool shown)
    {
        if (element is null || element.IsDestroyed)
            return;
        if (element.Object.ActiveSelf != shown)
            element.Object.SetActive(shown);
        var scale = element.Canvas?.ScaleFactor ?? 1f;
        element.AnchorMin = element.AnchorMax = element.Pivot = Vector2.Zero;
        element.Position = pixels.Min / scale;
        element.SizeDelta = pixels.Size / scale;
    }
}
