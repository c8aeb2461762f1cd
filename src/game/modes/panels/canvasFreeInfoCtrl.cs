using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Panels;

/// <summary>The free-driving information panel, closed by its button.</summary>
public sealed class canvasFreeInfoCtrl : Component
{
    /// <summary>Bound to the panel's close button.</summary>
    public void closeButtonForFreeInfoPanel() => Object.SetActive(false);
}
