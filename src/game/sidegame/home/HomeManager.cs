using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Character;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Home;

/// <summary>The home scene: its view shown, its model dressed as the chosen character, and a stored name posted to the board.</summary>
public sealed class HomeManager : Component
{
    /// <summary>The home's model chooser.</summary>
    public characterCtrl? homeModel;

    protected override void OnStart()
    {
        ViewManager.Instance?.OnLoadingSceneDone(Runtime.ActiveScene?.Name ?? ViewManager.HomeScene);
        if (ServicesManager.Instance?.CharacterContainer is { } container)
            homeModel?.chanceCharacter(container.ClampedSelectedIndex);
        var name = PrefKeys.SideUserName.Value;
        if (!string.IsNullOrEmpty(name))
            SideLeaderboard.UpdatePlayer?.Invoke(name);
    }
}
