using System.Numerics;

namespace Rampline.Game.Sidegame.Level;

/// <summary>A stair item to pick up: where it floats and how it is turned.</summary>
public sealed class CollectableStairItemData
{
    public Vector3 Position { get; set; }

    public Vector3 Angles { get; set; }
}
