using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Arena;

/// <summary>A holder of a car's arena parts: outside the arena its children 1 to 4 are hidden.</summary>
public sealed class arenaModeElementCtrl : Component
{
    protected override void OnCreate()
    {
        if (PrefKeys.Derby.Value == 1)
            return;
        for (var k = 1; k <= 4 && k < Transform.ChildCount; k++)
            Transform.GetChild(k).Object.SetActive(false);
    }
}
