using SkiaSharp;

namespace Rampline.Engine.Ui.Painting;

/// <summary>Paints a texture with Skia onto a cleared canvas of <see cref="PaintArgs.Width"/> by Height pixels.</summary>
public delegate void UiPaint(SKCanvas canvas, PaintArgs args);
