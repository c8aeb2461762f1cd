using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A trophy that swells and shrinks across (x and y) by up to 0.3 of its size, twice a second.</summary>
public sealed class kupaCtrl : Component
{
    /// <summary>The scale it had on its first frame.</summary>
    public Vector3 startScale;

    protected override void OnStart() => startScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        var grow = 0.3f * Mathx.PingPong(Clock.Time, 0.5f);
        Transform.LocalScale = new Vector3(startScale.X + grow, startScale.Y + grow, startScale.Z);
    }
}
