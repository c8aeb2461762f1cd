using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Views;

/// <summary>The side game's pause panel: play on, or leave for the character or home screen.</summary>
public sealed class pauseCtrl : Component
{
    public void continueButton()
    {
        ViewManager.Instance?.PlayClickButtonSound();
        Clock.TimeScale = 1f;
        Object.SetActive(false);
    }

    public void CharacterBtn() => Leave(ViewManager.CharacterScene);

    public void HomeBtn() => Leave(ViewManager.HomeScene);

    private void Leave(string scene)
    {
        Object.SetActive(false);
        Clock.TimeScale = 1f;
        ViewManager.Instance?.PlayClickButtonSound();
        ViewManager.Instance?.LoadScene(scene, 0.3f);
    }
}
