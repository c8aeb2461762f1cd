using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Panels;

/// <summary>On the reset-car button: hides it in police-man mode, the arena and hot pursuit.</summary>
public sealed class rotateCatBtnCtrl : Component
{
    protected override void OnCreate()
    {
        if (PrefKeys.Policeman.Value == 1 || PrefKeys.Derby.Value == 1 || PrefKeys.HotPursuit.Value == 1)
            Object.SetActive(false);
    }
}
