/*
 * Opens and closes the list of sky cards over the home view. OnShow gathers the cards, grows the
 * list from nothing and sets up each card; closing tells the home view first, then deactivates
 * this object.
 */
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Home;

/// <summary>The sky list: a card per sky, bought with side-game coins; picking one starts a run under it.</summary>
public sealed class EnvironmentViewController : Component
{
    public UiRect? scrollViewTrans;
    public List<EnvironmentItemController> environmentItemControls = [];
    public HomeViewController? homeView;

    public void OnShow()
    {
        // The child search runs only while the list is empty, so cards added after it succeeds are
        // not picked up.
        if (environmentItemControls.Count == 0)
            environmentItemControls = [.. Object.GetComponentsInChildren<EnvironmentItemController>()];
        ViewManager.Instance?.ScaleRect(scrollViewTrans, Vector2.Zero, Vector2.One, 0.75f);
        foreach (var item in environmentItemControls)
            item.OnSetup();
    }

    protected override void OnDisable() => ReviveViewController.SetScale(scrollViewTrans, 0f);

    public void CloseEnvironmentViewBtn()
    {
        ViewManager.Instance?.PlayClickButtonSound();
        homeView?.OnSubViewClose();
        Object.SetActive(false);
    }
}
