using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

/// <summary>Turns its object by fixed degrees about the world axes every physics step.</summary>
public sealed class SimpleRotater : Component
{
    public float XSpeed,
        YSpeed,
        ZSpeed;

    protected override void OnPhysicsStep() => Transform.Rotate(new Vector3(XSpeed, YSpeed, ZSpeed), inWorld: true);
}
