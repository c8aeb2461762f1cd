using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>Turns its object slowly about the vertical axis, 10 degrees a second.</summary>
public sealed class CameraRotator : Component
{
    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, -10f * Clock.DeltaTime, 0f), inWorld: true);
}
