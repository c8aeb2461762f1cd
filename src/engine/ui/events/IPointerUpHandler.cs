namespace Rampline.Engine.Ui.Events;

/// <summary>The left button that went down over this object came up, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
