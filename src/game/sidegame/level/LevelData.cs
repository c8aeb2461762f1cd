namespace Rampline.Game.Sidegame.Level;

/// <summary>One level of the side game as its file holds it; a key missing from the file keeps the default here.</summary>
public sealed class LevelData
{
    /// <summary>The level's number (the game loads by file name, not by this).</summary>
    public int LevelNumber { get; set; } = 1;

    /// <summary>Stackers the runner carries at the start and after a revive.</summary>
    public int FirstStairNumber { get; set; } = 5;

    /// <summary>The finish line.</summary>
    public FinishLineData FinishLineData { get; set; } = new();

    /// <summary>The platforms, in the order they are laid.</summary>
    public List<PlatformData> ListPlatformData { get; set; } = [];

    /// <summary>The obstacles.</summary>
    public List<ObstacleData> ListObstacleData { get; set; } = [];

    /// <summary>The stair items to pick up.</summary>
    public List<CollectableStairItemData> ListCollectableStairItemData { get; set; } = [];

    /// <summary>The coins.</summary>
    public List<CoinItemData> ListCoinItemData { get; set; } = [];
}
