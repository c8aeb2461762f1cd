using Rampline.Desktop.Hosting;
using Rampline.Desktop.Rendering;
using Rampline.Desktop.Window;
using Raylib_cs;

namespace Rampline.Playtest.Hosts;

/// <summary>Runs the game in a real window, 1280×720 unless asked otherwise; the script, not the mouse, supplies the input.</summary>
public sealed class WindowHost : IPlayHost
{
    private readonly GameWindow window;
    private readonly GlRenderer renderer;

    private WindowHost(GameWindow window)
    {
        this.window = window;
        renderer = new GlRenderer(window.Gl);
    }

    public bool HasWindow => true;

    public static WindowHost Open(int width = 1280, int height = 720)
    {
        var window = GameWindow.Open(width, height, "Rampline playtest");
        Raylib.SetTargetFPS(0);
        return new WindowHost(window);
    }

    public void Frame(float seconds)
    {
        GameSession.Frame(seconds, window.Width, window.Height);
        Draw(shotPath: null);
    }

    public (int Meshes, int Textures, int RenderTargets)? DeviceObjects()
    {
        renderer.Sweep();
        return renderer.LiveCounts;
    }

    /// <summary>Draws the last frame again and saves it before it is shown; the game does not advance.</summary>
    public void Shot(string path) => Draw(path);

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private void Draw(string? shotPath)
    {
        window.BeginFrame();
        renderer.Render(window.Width, window.Height);
        if (shotPath is not null)
            FrameShot.Save(renderer, shotPath);
        window.EndFrame();
    }
}
