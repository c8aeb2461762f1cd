namespace Rampline.Game.Sidegame.Run;

/// <summary>The side game's five skies; the name of a value is also the stored key of its unlock.</summary>
public enum EnvironmentType
{
    SUN_SET = 0,
    MID_DAY = 1,
    DAY_BREAK = 2,
    EVENING = 3,
    MID_NIGHT = 4,
}
