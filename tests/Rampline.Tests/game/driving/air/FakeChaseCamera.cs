using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>A chase camera that only records what it is told.</summary>
internal sealed class FakeChaseCamera : Component, IChaseCamera
{
    /// <summary>The last damping asked for; null before any.</summary>
    public bool? Damped;

    public void setRotationDamping(bool isAir) => Damped = isAir;
}
