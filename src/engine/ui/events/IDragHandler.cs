namespace Rampline.Engine.Ui.Events;

/// <summary>The pointer moved while dragging this object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
