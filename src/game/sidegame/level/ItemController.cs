using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level;

/// <summary>A pick-up of a level, a stair item or a coin: it spins, and the runner takes it by touching it.</summary>
public sealed partial class ItemController : Component
{
    /// <summary>What this item is.</summary>
    public ItemType itemType = ItemType.COIN;

    /// <summary>Least spin, degrees a second.</summary>
    public float minRotatingSpeed = 150f;

    /// <summary>Most spin, degrees a second.</summary>
    public float maxRotatingSpeed = 350f;

    /// <summary>The item's mesh renderer, whose bounds are its touch box.</summary>
    public MeshRenderer? meshRender;

    /// <summary>Spin drawn when the item starts, degrees a second.</summary>
    public float rotatingSpeed;

    /// <summary>Picked up.</summary>
    public bool isHitSomething;

    public ItemType ItemType => itemType;
}
