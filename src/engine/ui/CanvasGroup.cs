using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui;

/// <summary>Fades a subtree and switches its controls and pointer hits off together.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every graphic below, 0..1.</summary>
    public float Alpha = 1f;

    /// <summary>When false, every control below reads as disabled.</summary>
    public bool Interactable = true;

    /// <summary>When false, nothing below takes the pointer.</summary>
    public bool BlocksPointer = true;
}
