namespace Rampline.Engine.Ui.Painting;

/// <summary>What a painter paints: a box of whole pixels, the pixels per canvas unit, and the control's state.</summary>
public readonly record struct PaintArgs(int Width, int Height, float Scale, UiState State)
{
    /// <summary>Canvas units to pixels.</summary>
    public float Px(float units) => units * Scale;
}
