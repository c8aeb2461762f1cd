using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Online.Web;

/// <summary>One row of the web leaderboard on screen: rank and name, and the level.</summary>
public sealed class LeaderboardItemController : Component
{
    public Text? usernameTxt,
        levelTxt;

    /// <summary>The colours of the first five ranks; the rest keep the row's own.</summary>
    public static readonly Color[] RankColors =
    [
        new(1f, 0f, 0f),
        new(1f, 1f, 0f),
        new(0f, 0f, 1f),
        new(0f, 1f, 0f),
        new(1f, 0f, 1f),
    ];

    private Color? ownName,
        ownLevel;

    public void OnSetup(int rank, PlayerLeaderboardData row)
    {
        Object.Transform.LocalScale = System.Numerics.Vector3.One;
        ownName ??= usernameTxt?.Color;
        ownLevel ??= levelTxt?.Color;
        var colour = rank is >= 1 and <= 5 ? RankColors[rank - 1] : (Color?)null;
        if (usernameTxt is not null)
        {
            usernameTxt.Value = rank + ". " + row.Name;
            usernameTxt.Color = colour ?? ownName ?? usernameTxt.Color;
        }
        if (levelTxt is not null)
        {
            levelTxt.Value = "Level : " + row.Level;
            levelTxt.Color = colour ?? ownLevel ?? levelTxt.Color;
        }
    }
}
