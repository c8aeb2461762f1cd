using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Start;

/// <summary>Interface shown only in free driving: its object goes on its first frame in any other mode.</summary>
public sealed class freeModUiCtrl : Component
{
    protected override void OnStart() => Object.SetActive(PrefKeys.Free.Value == 1);
}
