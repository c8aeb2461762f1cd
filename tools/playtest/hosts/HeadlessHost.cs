using Rampline.Desktop.Hosting;
using Rampline.Engine.Graphics;

namespace Rampline.Playtest.Hosts;

/// <summary>Runs the game with no window, as fast as the machine goes.</summary>
public sealed class HeadlessHost : IPlayHost
{
    /// <summary>Nothing draws the frames, so the interface fills no draw lists.</summary>
    public HeadlessHost() => Display.Drawn = false;

    public bool HasWindow => false;

    public void Frame(float seconds) => GameSession.Frame(seconds, 1280, 720);

    public (int Meshes, int Textures, int RenderTargets)? DeviceObjects() => null;

    public void Shot(string path) => throw new Script.StepFailedException("shot needs --window");

    public void Dispose() { }
}
