using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Game.Common.Progress;

/// <summary>The texts and images of one result screen that the payout writes; any of them may be missing.</summary>
public sealed class ResultTexts
{
    public Text? Air,
        Drift,
        Damage,
        Total;

    /// <summary>The daily experience and what this result added to it.</summary>
    public Text? DailyXp;

    /// <summary>"+" and the points, beside the level bar.</summary>
    public Text? Increase;

    public Text? CurrentLevel,
        NextLevel;
    public Image? LevelBar;
    public Image? Avatar;
    public Text? PlayerName;

    public Text? Money,
        Keys,
        Stars;
}
