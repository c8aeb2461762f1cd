using System.Globalization;

namespace Rampline.Game.Common.Progress;

/// <summary>A clock value in seconds as the race labels write it: whole minutes and whole seconds, two digits each.</summary>
public readonly record struct ClockText(string Minutes, string Seconds)
{
    public static ClockText Of(float seconds)
    {
        var t = MathF.Max(0f, seconds);
        var minutes = (int)MathF.Floor(t / 60f);
        var rest = (int)MathF.Floor(t % 60f);
        return new ClockText(
            minutes.ToString("00", CultureInfo.InvariantCulture),
            rest.ToString("00", CultureInfo.InvariantCulture)
        );
    }

    /// <summary>"{0}:{1}" of the two parts.</summary>
    public override string ToString() => Minutes + ":" + Seconds;
}
