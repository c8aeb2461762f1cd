using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A turbine whose vents spin about their own z axes at 50° a second.</summary>
public sealed class turboRootCtrl : Component
{
    /// <summary>Spin of each vent, in degrees per second.</summary>
    public const float Spin = 50f;

    public SceneObject[] vents = [];

    protected override void OnFrame()
    {
        var turn = new Vector3(0f, 0f, Spin * Clock.DeltaTime);
        foreach (var vent in vents)
            vent.Transform.Rotate(turn);
    }
}
