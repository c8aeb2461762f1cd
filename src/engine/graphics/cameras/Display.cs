namespace Rampline.Engine.Graphics;

/// <summary>The size of the window's drawable area in pixels, as the renderer last saw it.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>The host reports the drawable size before each frame; headless runs keep 1280×720.</summary>
    public static void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>
    /// Whether a renderer draws the frames. A host with no window sets it false, and the interface then fills no
    /// draw lists; everything else (layout, hit tests, the game) runs as before.
    /// </summary>
    public static bool Drawn { get; set; } = true;
}
