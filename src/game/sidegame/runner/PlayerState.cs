namespace Rampline.Game.Sidegame.Runner;

/// <summary>The runner's states: waiting to start, running, dead, and dancing at the finish.</summary>
public enum PlayerState
{
    Player_Prepare = 0,
    Player_Living = 1,
    Player_Died = 2,
    Player_CompletedLevel = 3,
}
