namespace Rampline.Engine.Ui.Events;

/// <summary>This object stopped taking the keyboard.</summary>
public interface IDeselectHandler
{
    void OnDeselect(PointerEvent e);
}
