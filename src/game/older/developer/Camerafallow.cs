using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>Keeps its object at a fixed offset from a target.</summary>
public sealed class Camerafallow : Component
#pragma warning restore CS8981
{
    public Transform? targer;
    public Vector3 offset;

    protected override void OnFrame()
    {
        if (targer is not null && !targer.Object.IsDestroyed)
            Transform.Position = targer.Position + offset;
    }
}
