using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A road piece's information: a "Container" piece lowers its trigger boxes by 10 m on its first frame.</summary>
public sealed class roadInfo : Component
{
    /// <summary>How far a container piece's trigger boxes are lowered, in metres.</summary>
    public const float ContainerDrop = 10f;

    protected override void OnStart()
    {
        if (!Object.Name.Contains("Container", StringComparison.Ordinal))
            return;
        foreach (var box in Object.GetComponents<BoxCollider>())
            if (box.IsTrigger)
                box.Center -= new System.Numerics.Vector3(0f, ContainerDrop, 0f);
    }
}
