using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.GarageView;

/// <summary>The garage camera's automatic orbit: it turns about the vertical through the car at a steady rate.</summary>
public sealed class cameraRotate : Component
{
    /// <summary>The object orbited.</summary>
    public SceneObject? target;

    /// <summary>Degrees a second over 20.</summary>
    public float speedMod = 10f;

    /// <summary>The target's position when the orbit started.</summary>
    public System.Numerics.Vector3 point;

    public bool ileri;
    public int counter;

    protected override void OnStart()
    {
        if (target is not null)
            point = target.Transform.Position;
    }

    protected override void OnFrame() => Transform.RotateAround(point, Vectors.Up, Clock.DeltaTime * 20f * speedMod);
}
