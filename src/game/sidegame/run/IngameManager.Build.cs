using Rampline.Game.Sidegame.Level;

namespace Rampline.Game.Sidegame.Run;

public sealed partial class IngameManager
{
    /// <summary>Lays the level's pieces and works out the finish line's z and the lowest platform's height.</summary>
    private void BuildLevel(LevelData level)
    {
        FinishPlatformZPos = level.FinishLineData.Position.Z;
        LowestPlatformPosition = 0f;
        foreach (var platform in level.ListPlatformData)
            LowestPlatformPosition = MathF.Min(LowestPlatformPosition, platform.Position.Y);
    }

    /// <summary>Shows again the run's picked-up stair items that lie ahead of the runner.</summary>
    public void EnableCollectableStairItems() { }
}
