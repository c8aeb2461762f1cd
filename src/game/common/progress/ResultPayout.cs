using System.Globalization;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Common.Progress;

/// <summary>
/// What every finished race or match pays, on the screen's own texts: the base plus the air, drift and damage
/// points (doubled once by a taken offer) into the coins and the daily experience, the player level raised and
/// the daily experience posted.
/// </summary>
public static class ResultPayout
{
    /// <summary>The whole payout with base <paramref name="baseValue"/>; returns the points paid.</summary>
    public static int Pay(int baseValue, RoundPoints round, ResultTexts texts)
    {
        var points = Points(baseValue, round, texts);
        Experience(points, texts);
        Totals(texts);
        return points;
    }

    /// <summary>The points, shown and paid into the coins; a taken offer doubles them and is used up.</summary>
    public static int Points(int baseValue, RoundPoints round, ResultTexts texts)
    {
        Write(texts.Air, Whole(round.Air) + "$");
        Write(texts.Drift, Whole(round.DriftPoints) + "$");
        Write(texts.Damage, Whole(round.Damage) + "$");
        var points = baseValue + round.Sum;
        if (DoubleRewardOffer.Take())
        {
            points *= 2;
            Write(texts.Total, Whole(points) + "(2X)" + "$");
        }
        else
            Write(texts.Total, Whole(points) + "$");
        PrefKeys.Money.Value += points;
        return points;
    }

    /// <summary>The daily experience (posted), the player card and the level, each grown by the points.</summary>
    public static void Experience(int points, ResultTexts texts)
    {
        var daily = PrefKeys.DailyXp.Value + points;
        PrefKeys.DailyXp.Value = daily;
        Write(texts.DailyXp, Whole(daily) + "(+" + Whole(points) + ")");
        OnlineBoard.PostDailyXp(daily);
        if (texts.Avatar is { } avatar && AvatarPictures.Of(PrefKeys.AvatarIndex.Value) is { } picture)
        {
            avatar.Sprite = picture;
            avatar.Color = Engine.Maths.Color.White;
        }
        Write(texts.PlayerName, PrefKeys.NickName.Value);
        var total = PrefKeys.LevelPoints.Value + points;
        var level = PlayerLevel.Of(total);
        Write(texts.Increase, "+" + Whole(points));
        Write(texts.CurrentLevel, Whole(level.Level));
        Write(texts.NextLevel, Whole(level.Next));
        if (texts.LevelBar is { } bar)
            bar.FillAmount = level.Fill;
        PrefKeys.PlayerLevel.Value = level.Level;
        PrefKeys.LevelPoints.Value = total;
    }

    /// <summary>The coins, gems and stars held.</summary>
    public static void Totals(ResultTexts texts)
    {
        Write(texts.Money, Whole(PrefKeys.Money.Value));
        Write(texts.Keys, Whole(PrefKeys.KeysCount.Value));
        Write(texts.Stars, Whole(StarTotal.Count()));
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Write(Engine.Ui.Lettering.Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
