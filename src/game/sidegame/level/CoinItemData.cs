/*
 * Holds one coin's placement, with a scale of one when the level gives none.
 */
using System.Numerics;

namespace Rampline.Game.Sidegame.Level;

/// <summary>A coin of a level.</summary>
public sealed class CoinItemData
{
    public Vector3 Position { get; set; }

    public Vector3 Angles { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;
}
