using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Older.Endless;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>The older scenes' small manager: the pause button, the next level and the more-games link.</summary>
public sealed class gameManger : Component
#pragma warning restore CS8981
{
    /// <summary>The last level this manager moves on to.</summary>
    public const int LastLevel = 4;

    public SceneObject? pauseMenu;

    public void pause()
    {
        MenuCursor.deneme = false;
        pauseMenu?.SetActive(true);
        Clock.TimeScale = 0f;
    }

    public void nextLevel()
    {
        var next = PrefKeys.Level.Value + 1;
        if (next <= LastLevel)
            Runtime.Load(next);
    }

    public void moreGames()
    {
        var links = GameSettings.Current.Links;
        if (links.MoreGames.Length > 0)
            WebLinks.Open(MoreGamesAddress(links.MoreGames, links.MoreGamesTag));
    }

    /// <summary>The page with its two tracking parameters, each escaped, added to any query it has.</summary>
    public static string MoreGamesAddress(string page, string tag) =>
        page
        + (page.Contains('?', StringComparison.Ordinal) ? "&" : "?")
        + "utm_source=Html5Game&utm_medium="
        + Uri.EscapeDataString(tag);
}
