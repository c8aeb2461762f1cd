using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>An input field's blinking caret, drawn over its label; it blinks on unscaled time.</summary>
public sealed class Caret : Graphic
{
    /// <summary>Seconds the caret shows, then hides.</summary>
    public const float BlinkHalf = 0.53f;

    public InputField? Field;

    public Caret() => RaycastTarget = false;

    protected internal override void Populate(UiPainter painter, Rect rect)
    {
        if (Field is not { IsFocused: true } f || f.TextComponent is not { } text)
            return;
        var phase = (Clock.UnscaledTime - f.BlinkFrom) / BlinkHalf;
        if ((int)MathF.Floor(phase) % 2 == 1)
            return;
        var (top, height) = text.CaretAt(f.CaretPosition, rect);
        var w = f.CaretWidth / painter.CanvasScale;
        painter.Quad(Texture.White, new Rect(top.X - w / 2f, top.Y, w, height), new Rect(0, 0, 1, 1), f.CaretColor);
    }
}
