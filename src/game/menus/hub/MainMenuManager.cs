using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Hub;

/// <summary>The two-canvas menu: the menu canvas first, the car-choice canvas after one or two players are picked.</summary>
public sealed class MainMenuManager : Component
{
    public SceneObject? MainMenuCanvas,
        CarChoseCanvas;

    protected override void OnEnable()
    {
        MainMenuCanvas?.SetActive(true);
        CarChoseCanvas?.SetActive(false);
    }

    public void onePlayerBtn() => Players(0);

    public void twoPlayerBtn() => Players(1);

    public void moreGameBtn() { }

    private void Players(int multi)
    {
        PrefKeys.Multi.Value = multi;
        MainMenuCanvas?.SetActive(false);
        CarChoseCanvas?.SetActive(true);
    }
}
