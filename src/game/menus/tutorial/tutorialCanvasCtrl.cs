using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Settings;

namespace Rampline.Game.Menus.Tutorial;

/// <summary>The tutorial pager: page 0 when shown, then one page a press, round from the last to the first.</summary>
public sealed class tutorialCanvasCtrl : Component
{
    public List<SceneObject> tutorialParts = [];

    /// <summary>The page shown.</summary>
    public int startIndex;

    protected override void OnEnable()
    {
        startIndex = 0;
        ShowPage();
    }

    /// <summary>The live pager's next page.</summary>
    public static void Next() => live?.nextBtn();

    private static tutorialCanvasCtrl? live;

    protected override void OnCreate() => live = this;

    public void nextBtn()
    {
        SoundController.Static?.PlayClickSound();
        if (tutorialParts.Count == 0)
            return;
        startIndex = (startIndex + 1) % tutorialParts.Count;
        ShowPage();
    }

    private void ShowPage()
    {
        for (var i = 0; i < tutorialParts.Count; i++)
            tutorialParts[i].SetActive(i == startIndex);
    }
}
