namespace Rampline.Engine.Ui.Events;

/// <summary>The left button went down and came up over this object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
