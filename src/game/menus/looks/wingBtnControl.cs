using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Looks;

/// <summary>A wing-colour button: opens its colour panel and passes colour choices to the wing colours.</summary>
public sealed class wingBtnControl : Component
{
    /// <summary>The colour panel this button opens.</summary>
    public SceneObject? subPanel;

    /// <summary>Plays the button's sound and opens or closes its panel on the object named "wingControl".</summary>
    public void thisButton()
    {
        GetComponent<AudioSource>()?.Play();
        Holder()?.wingColorChanceBtn(subPanel);
    }

    /// <summary>Passes colour button <paramref name="index"/> on to the wing colours.</summary>
    public void colors(int index) => Holder()?.colors(index);

    private static wingColorControl? Holder() => SceneObject.Find("wingControl")?.GetComponent<wingColorControl>();
}
