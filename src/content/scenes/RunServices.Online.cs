using Rampline.Content.Screens.Online;
using Rampline.Engine.Scenes;
using Rampline.Game.Online.Web;

namespace Rampline.Content.Scenes;

public static partial class RunServices
{
    /// <summary>The online account with its screens, and the web leaderboard's client beside it.</summary>
    static partial void Online(SceneObject root)
    {
        OnlineScreens.Build(root.Transform);
        new SceneObject("LeaderboardManager", root.Transform).AddComponent<LeaderboardManager>();
    }
}
