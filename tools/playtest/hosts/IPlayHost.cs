namespace Rampline.Playtest.Hosts;

/// <summary>Where a script's frames run: headless, or in a real window that can be photographed.</summary>
public interface IPlayHost : IDisposable
{
    bool HasWindow { get; }

    /// <summary>Runs one frame of the given game seconds, drawing it when there is a window.</summary>
    void Frame(float seconds);

    /// <summary>
    /// The device objects the renderer holds for live engine objects after freeing those of collected ones:
    /// meshes (a vertex array and two buffers each), textures and render textures; null with no window.
    /// </summary>
    (int Meshes, int Textures, int RenderTargets)? DeviceObjects();

    /// <summary>Saves the last drawn frame as PNG.</summary>
    void Shot(string path);
}
