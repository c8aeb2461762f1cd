using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Sidegame.Services;

/// <summary>The side game's coin store: the stored total, and the coins picked up in the current run (not stored).</summary>
public sealed class CoinManager : Component
{
    /// <summary>The total a new player starts with.</summary>
    public int initialCoins;

    /// <summary>Coins picked up in the current run.</summary>
    public int CollectedCoins { get; private set; }

    /// <summary>The stored total ("TOTALCOINS"); never stored below zero.</summary>
    public int TotalCoins
    {
        get => PrefKeys.SideCoins(initialCoins).Value;
        set => PrefKeys.SideCoins(initialCoins).Value = Math.Max(0, value);
    }

    public void AddTotalCoins(int amount) => TotalCoins += amount;

    public void RemoveTotalCoins(int amount) => TotalCoins -= amount;

    public void SetTotalCoins(int amount) => TotalCoins = amount;

    public void AddCollectedCoins(int amount) => CollectedCoins += amount;

    public void RemoveCollectedCoins(int amount) => CollectedCoins = Math.Max(0, CollectedCoins - amount);

    public void SetCollectedCoins(int amount) => CollectedCoins = Math.Max(0, amount);

    public void ResetCollectedCoins() => CollectedCoins = 0;
}
