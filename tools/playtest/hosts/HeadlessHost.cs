using Rampline.Desktop.Hosting;

namespace Rampline.Playtest.Hosts;

/// <summary>Runs the game with no window, as fast as the machine goes.</summary>
public sealed class HeadlessHost : IPlayHost
{
    public bool HasWindow => false;

    public void Frame(float seconds) => GameSession.Frame(seconds, 1280, 720);

    public (int Meshes, int Textures, int RenderTargets)? DeviceObjects() => null;

    public void Shot(string path) => throw new Script.StepFailedException("shot needs --window");

    public void Dispose() { }
}
