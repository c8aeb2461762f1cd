using System.Collections;
using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Home;

public sealed partial class HomeViewController
{
    /// <summary>The sub-view the home has stepped aside for.</summary>
    private enum SubView
    {
        None,
        Environment,
        Reward,
        Leaderboard,
    }

    private SubView openSubView;

    /// <summary>The title and play button scale in, then the bottom buttons rise one after another.</summary>
    private IEnumerator ShowBottomButtons()
    {
        Views?.ScaleRect(playButtonTrans, Vector2.Zero, Vector2.One, 0.5f);
        foreach (var r in BottomButtons)
        {
            yield return Wait.Seconds(0.15f);
            Move(r, Home(r));
        }
    }

    /// <summary>The home steps aside (title, play and bottom buttons go), then the sub-view shows.</summary>
    private IEnumerator Leave(SubView to)
    {
        openSubView = SubView.None;
        Views?.ScaleRect(gameNameTrans, Vector2.One, Vector2.Zero, to == SubView.Leaderboard ? 1f : 0.5f);
        Views?.ScaleRect(playButtonTrans, Vector2.One, Vector2.Zero, 0.5f);
        foreach (var r in BottomButtons)
        {
            yield return Wait.Seconds(0.15f);
            Move(r, Home(r) + new Vector2(0, ButtonDrop));
        }
        yield return Wait.Seconds(0.15f);
        switch (to)
        {
            case SubView.Environment when environmentViewControl is not null:
                environmentViewControl.Object.SetActive(true);
                environmentViewControl.OnShow();
                break;
            case SubView.Reward when dailyRewardViewControl is not null:
                dailyRewardViewControl.Object.SetActive(true);
                dailyRewardViewControl.OnShow();
                break;
            case SubView.Leaderboard:
                SideLeaderboard.Show?.Invoke(100);
                break;
        }
        openSubView = to;
    }

    /// <summary>A sub-view has closed: the title and the bottom buttons come back.</summary>
    public void OnSubViewClose()
    {
        openSubView = SubView.None;
        Views?.ScaleRect(gameNameTrans, Vector2.Zero, Vector2.One, 1f);
        StartRoutine(ShowBottomButtons());
    }

    /// <summary>
    /// The calendar and the leaderboard close themselves without telling the home; when the one the home stepped
    /// aside for is gone, the home comes back as it does for the sky list.
    /// </summary>
    private void WatchSubView()
    {
        var closed = openSubView switch
        {
            SubView.Reward => dailyRewardViewControl is null || !dailyRewardViewControl.Object.ActiveSelf,
            SubView.Leaderboard => SideLeaderboard.IsShowing?.Invoke() != true,
            _ => false,
        };
        if (closed)
            OnSubViewClose();
    }

    /// <summary>Opens or closes the settings fly-out, a pair of buttons at a time.</summary>
    private IEnumerator FlyOut()
    {
        Views?.PlayClickButtonSound();
        var open = settingButtonTurn == -1;
        for (var i = 0; i < 3; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(0.08f);
            var (left, right) = (LeftColumn[i], RightColumn[i]);
            Move(left, open ? Home(left) : Home(left) - new Vector2(FlyAside, 0));
            Move(right, open ? Home(right) : Home(right) + new Vector2(FlyAside, 0));
        }
    }
}
