using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Menus.Levels;

/// <summary>A label with the level number of the loaded scene, or "FINAL" in the last one.</summary>
public sealed class levelTextCtrl : Component
{
    /// <summary>The last scene of the older flow.</summary>
    public const int FinalScene = 12;

    protected override void OnStart()
    {
        if (GetComponent<Text>() is not { } label)
            return;
        var scene = Runtime.ActiveScene?.Number ?? 0;
        label.Value = scene == FinalScene ? "FINAL" : scene.ToString(CultureInfo.InvariantCulture);
    }
}
