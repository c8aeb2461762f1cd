namespace Rampline.Engine.Ui.Events;

/// <summary>The button came up after dragging this object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}
