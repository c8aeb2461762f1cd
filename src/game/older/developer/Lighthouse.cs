using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

/// <summary>A lighthouse lamp that sweeps round its own up axis at 40 degrees a second.</summary>
public sealed class Lighthouse : Component
{
    public const float DegreesPerSecond = 40f;

    public Transform? tr;

    protected override void OnStart() => tr ??= Transform;

    protected override void OnLateFrame() => tr?.RotateAround(tr.Position, tr.Up, DegreesPerSecond * Clock.DeltaTime);
}
