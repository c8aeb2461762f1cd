using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Panels;

namespace Rampline.Game.Modes.Start;

/// <summary>The start button of a special mode's first panel: sound back on, then the mode's controls panel.</summary>
public sealed class startAdsCtrl : Component
{
    /// <summary>The mode's information panel, which carries its controls panel.</summary>
    public SceneObject? infoGm;

    /// <summary>Bound to the start button; no advert is shown first.</summary>
    public void callAdsFonk() => successCallBack();

    /// <summary>After the advert, whatever its result.</summary>
    public void successCallBack() => Open();

    public void failCallBack() => Open();

    private void Open()
    {
        AudioListener.Pause = false;
        AudioListener.Volume = 1f;
        if (infoGm is null)
            return;
        infoGm.SetActive(true);
        if (infoGm.GetComponent<infoCtrl>() is { } info)
            info.Enabled = true;
    }
}
