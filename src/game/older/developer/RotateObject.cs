using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

/// <summary>After a delay, turns its object every frame by a spin that eases towards a set spin.</summary>
public sealed class RotateObject : Component
{
    /// <summary>The spin eased towards, and the spin now, in degrees a frame.</summary>
    public Vector3 RotateOffset,
        RotateMulti;

    /// <summary>Seconds before it starts, and when it was made.</summary>
    public float m_delay,
        m_Time;

    protected override void OnCreate() => m_Time = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time - m_Time < m_delay)
            return;
        RotateMulti = Vectors.Lerp(RotateMulti, RotateOffset, Clock.DeltaTime);
        Transform.Rotate(RotateMulti);
    }
}
