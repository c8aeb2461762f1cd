using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Game.Online.Boards;

/// <summary>One row of an online board: the avatar, the name, the score and, from the fourth row on, the rank.</summary>
public sealed class UILeaderboardItem : Component
{
    public Image? picImg;

    public Text? txtName,
        txtScore,
        txtRank;

    /// <summary>Shows the row; rows 1 to 3 keep the medal their scene gives them in place of a number.</summary>
    public void AssignValues(int rank, string name, string score)
    {
        Object.SetActive(true);
        if (rank >= 4 && txtRank is not null)
            txtRank.Value = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (txtName is not null)
            txtName.Value = name;
        if (txtScore is not null)
            txtScore.Value = score;
    }
}
