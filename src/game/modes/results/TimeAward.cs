namespace Rampline.Game.Modes.Results;

/// <summary>What a time mode's finish earns by its time: three stars within a minute, two within two, else one.</summary>
public readonly record struct TimeAward(int Stars, int Coins)
{
    public static TimeAward For(float seconds) =>
        seconds <= 60f ? new(3, 5000)
        : seconds < 120f ? new(2, 1500)
        : new(1, 500);
}
