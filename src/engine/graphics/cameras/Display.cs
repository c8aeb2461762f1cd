namespace Rampline.Engine.Graphics;

/// <summary>The size of the window's drawable area in pixels, as the renderer last saw it.</summary>
public static class Display
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;

    internal static void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
