namespace Rampline.Engine.Ui.Events;

/// <summary>The wheel turned over this object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
