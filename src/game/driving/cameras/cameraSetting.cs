using Rampline.Engine.Audio;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Game.Driving.Cameras;

/// <summary>
/// The player a camera shows, "1" or "2". In split screen it gives player 1's camera the right half of the
/// window and every other camera the left half, and only player 1's camera hears.
/// </summary>
public sealed class cameraSetting : Component
{
    /// <summary>Player 1's viewport; it reaches past the right edge, and the window clips it to the right half.</summary>
    public static readonly Rect PlayerOneViewport = new(0.5f, 0f, 1f, 1f);

    /// <summary>Every other camera's viewport, clipped to the left half.</summary>
    public static readonly Rect OtherViewport = new(-0.5f, 0f, 1f, 1f);

    public string carNumber = "1";

    // At creation rather than at the first frame, so that the second listener never hears at all.
    protected override void OnCreate()
    {
        if (PrefKeys.Multi.Value == 0)
            return;
        var playerOne = carNumber == "1";
        if (GetComponent<EngineCamera>() is { } camera)
            camera.Viewport = playerOne ? PlayerOneViewport : OtherViewport;
        if (!playerOne && GetComponent<AudioListener>() is { } ears)
            ears.Enabled = false;
    }
}
