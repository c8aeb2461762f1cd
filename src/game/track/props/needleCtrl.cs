using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>Spikes that rise out of the ground over the first five frames: 1, 2, 3, 4 and 5 m, 15 m in all.</summary>
public sealed class needleCtrl : Component
{
    /// <summary>The frames of the rise that count.</summary>
    public const int RiseFrames = 5;

    /// <summary>Metres it rises in all: 1 + 2 + 3 + 4 + 5.</summary>
    public const float Rise = 15f;

    public bool down = true;
    public float downValue;

    protected override void OnFrame()
    {
        if (!down)
            return;
        downValue += 1f;
        if (downValue <= RiseFrames)
            Transform.Position += new System.Numerics.Vector3(0f, downValue, 0f);
    }
}
