using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level.Authoring;

/// <summary>
/// A level tool that lays columns of stair items: each a row along z like the coins' (spaced by an item's depth),
/// the columns stacked 0.25 above one another; and removes stair items again.
/// </summary>
public sealed class CollectableStairCreater : Component
{
    /// <summary>Height between two columns.</summary>
    public const float ColumnRise = 0.25f;

    public int numberOfCollectableStairItemToCreate = 5;
    public int numberOfColumn = 1;

    /// <summary>The stair item copied for each place.</summary>
    public Template? stairItemTemplate;

    private readonly List<ItemController> items = [];

    public void CreateCollectableItems()
    {
        if (stairItemTemplate is null)
            return;
        var spacing = stairItemTemplate.Prototype.GetComponent<MeshRenderer>()?.Mesh?.Bounds.Size.Z ?? 1f;
        var p = Transform.Position;
        for (var column = 0; column < numberOfColumn; column++)
        {
            var start = p + Vector3.UnitY * (ColumnRise * column);
            foreach (var dz in RowLayout.Offsets(numberOfCollectableStairItemToCreate, spacing))
                stairItemTemplate.Instantiate(start + new Vector3(0f, 0f, dz), Quaternion.Identity).Name =
                    stairItemTemplate.Name;
        }
    }

    public void DestroyAllCollectableStairItems() =>
        CoinCreater.Remove(this, items, ItemType.COLLECTABLE_STAIR, float.PositiveInfinity);

    public void DestroyAllCollectableStairItemsInRange() =>
        CoinCreater.Remove(this, items, ItemType.COLLECTABLE_STAIR, CoinCreater.Range);
}
