using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level.Authoring;

/// <summary>A level tool that lays a row of coins along z around its own position, and removes coins again.</summary>
public sealed class CoinCreater : Component
{
    /// <summary>Units between two coins of a row.</summary>
    public const float Spacing = 0.5f;

    /// <summary>Units along z within which the in-range removal takes items.</summary>
    public const float Range = 20f;

    public int numberOfCoinItem = 5;

    /// <summary>The coin copied for each place of the row.</summary>
    public Template? coinTemplate;

    private readonly List<ItemController> items = [];

    public void CreateCoins()
    {
        if (coinTemplate is null)
            return;
        var p = Transform.Position;
        foreach (var dz in RowLayout.Offsets(numberOfCoinItem, Spacing))
            coinTemplate.Instantiate(p + new Vector3(0f, 0f, dz), Quaternion.Identity).Name = coinTemplate.Name;
    }

    public void DestroyAllCoinItems() => Remove(this, items, ItemType.COIN, float.PositiveInfinity);

    public void DestroyAllCoinItemsInRange() => Remove(this, items, ItemType.COIN, Range);

    /// <summary>Destroys at once every pick-up of a type whose z lies within <paramref name="range"/> of the tool's.</summary>
    internal static void Remove(Component tool, List<ItemController> items, ItemType type, float range)
    {
        var z = tool.Transform.Position.Z;
        foreach (var i in Runtime.FindAll(items))
            if (i.itemType == type && MathF.Abs(i.Transform.Position.Z - z) <= range)
                SceneObject.DestroyImmediate(i.Object);
    }
}
