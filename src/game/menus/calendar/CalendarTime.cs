using System.Globalization;

namespace Rampline.Game.Menus.Calendar;

/// <summary>
/// The calendar's stored times: local date and time as year:month:day:hour:minute:second, no leading zeros. The
/// wall clock is here so that it can be set.
/// </summary>
public static class CalendarTime
{
    /// <summary>The local date and time now.</summary>
    public static Func<DateTime> Now = () => DateTime.Now;

    public static string Format(DateTime t) =>
        string.Join(':', new[] { t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second }.Select(Text));

    /// <summary>Reads a stored time; an empty or unreadable one gives null.</summary>
    public static DateTime? Parse(string text)
    {
        var parts = text.Split(':');
        if (parts.Length != 6)
            return null;
        var n = new int[6];
        for (var i = 0; i < 6; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out n[i]))
                return null;
        try
        {
            return new DateTime(n[0], n[1], n[2], n[3], n[4], n[5], DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>A countdown as hours:minutes:seconds with no leading zeros; the seconds round, halves to even.</summary>
    public static string Countdown(double seconds)
    {
        var whole = (long)seconds;
        var h = whole / 3600;
        var m = whole % 3600 / 60;
        var s = (long)Math.Round(seconds % 60, MidpointRounding.ToEven);
        return Text(h) + ":" + Text(m) + ":" + Text(s);
    }

    private static string Text(long v) => v.ToString(CultureInfo.InvariantCulture);

    private static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);
}
