namespace Rampline.Engine.Ui.Events;

/// <summary>The left button went down over this object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
