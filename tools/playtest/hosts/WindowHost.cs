using Rampline.Desktop.Hosting;
using Rampline.Desktop.Window;
using Raylib_cs;

namespace Rampline.Playtest.Hosts;

/// <summary>Runs the game in a real 1280×720 window; the script, not the mouse, supplies the input.</summary>
public sealed class WindowHost : IPlayHost
{
    private readonly GameWindow window;

    private WindowHost(GameWindow window) => this.window = window;

    public bool HasWindow => true;

    public static WindowHost Open()
    {
        var window = GameWindow.Open(1280, 720, "Rampline playtest");
        Raylib.SetTargetFPS(0);
        return new WindowHost(window);
    }

    public void Frame(float seconds)
    {
        GameSession.Frame(seconds);
        window.BeginFrame();
        Raylib.ClearBackground(new Color(14, 20, 32, 255));
        window.EndFrame();
    }

    public void Shot(string path) => throw new Script.StepFailedException("shot: the renderer is not wired yet");

    public void Dispose() => window.Dispose();
}
