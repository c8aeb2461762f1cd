namespace Rampline.Game.Sidegame.Run;

/// <summary>The states of one run of the side game: playing, waiting for a revive, game over, level completed.</summary>
public enum IngameState
{
    Ingame_Playing = 0,
    Ingame_Revive = 1,
    Ingame_GameOver = 2,
    Ingame_CompletedLevel = 3,
}
