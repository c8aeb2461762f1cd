using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Common;

/// <summary>Puts each wheel model where its wheel is, spin and steer included, every frame.</summary>
public sealed class WheelPoses : Component
{
    public Wheel[] wheels = [];
    public Transform[] models = [];

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Math.Min(wheels.Length, models.Length); i++)
        {
            wheels[i].GetWorldPose(out var position, out var rotation);
            models[i].SetPositionAndRotation(position, rotation);
        }
    }
}
