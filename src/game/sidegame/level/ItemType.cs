namespace Rampline.Game.Sidegame.Level;

/// <summary>What a pick-up of a level is: a stair item (one more stacker) or a coin.</summary>
public enum ItemType
{
    COLLECTABLE_STAIR = 0,
    COIN = 1,
}
