using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>Swells a target with the loudness of a sound: its scale is this object's plus the sound's level.</summary>
public sealed class soundMovement : Component
{
    public float sensivity = 100f;
    public float loudness;
    public AudioSource? au;
    public Transform? target;

    /// <summary>The latest output samples of the sound, left channel.</summary>
    public float[] data = new float[256];

    protected override void OnPhysicsStep()
    {
        if (au is null || target is null)
            return;
        au.GetOutputData(data, 0);
        var v = 0f;
        foreach (var sample in data)
            v += MathF.Abs(sample) / 256f;
        loudness = v * sensivity * Clock.PhysicsStep;
        target.LocalScale = Transform.LocalScale + new System.Numerics.Vector3(loudness);
    }
}
