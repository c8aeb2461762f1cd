using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Layout;

/// <summary>Sizes its element to what its content (a layout group, a text, an image) asks for.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode Horizontal = FitMode.Unconstrained;
    public FitMode Vertical = FitMode.PreferredSize;

    internal static float Pick(FitMode mode, LayoutSize s) => mode == FitMode.MinSize ? s.Min : s.Preferred;
}
