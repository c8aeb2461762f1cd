using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Looks;

/// <summary>A siren bar: every second from its first frame it lights one of its two lamps and darkens the other.</summary>
public sealed class sirenCtrl : Component
{
    public SceneObject? siren1;
    public SceneObject? siren2;
    public bool den;

    protected override void OnStart() => InvokeRepeating(Swap, 0f, 1f);

    /// <summary>Shows or hides the siren bar.</summary>
    public void sirenOnOffFonk(bool on) => Object.SetActive(on);

    private void Swap()
    {
        siren1?.SetActive(!den);
        siren2?.SetActive(den);
        den = !den;
    }
}
