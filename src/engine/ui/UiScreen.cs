namespace Rampline.Engine.Ui;

/// <summary>The window's size in pixels, which screen canvases fill; the host sets it before each frame.</summary>
public static class UiScreen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
