namespace Rampline.Game.Sidegame.Run;

/// <summary>The sounds of a run, by the sound player's clip they play.</summary>
public enum RunSound
{
    buildStair,
    collectStair,
    coin,
    forceBack,
    hitObstacle,
    completedLevel,
    levelFailed,
}
