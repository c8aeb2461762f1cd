namespace Rampline.Engine.Ui.Layout;

/// <summary>How a content-size fitter sizes its element along one axis.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
