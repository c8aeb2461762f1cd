using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

/// <summary>A beat light: its lines show while the lowest band of everything heard is loud, and hide otherwise.</summary>
public sealed class Main : Component
{
    /// <summary>Spectrum samples taken each frame.</summary>
    public const int Samples = 256;

    /// <summary>Level of the first sample above which the lines show.</summary>
    public const float Threshold = 0.1f;

    public LineRenderer[] rends = [];

    private readonly float[] spectrum = new float[Samples];

    protected override void OnFrame()
    {
        AudioListener.GetSpectrumData(spectrum, 0);
        var on = spectrum[0] > Threshold;
        foreach (var r in rends)
            r.Enabled = on;
    }
}
