namespace Rampline.Engine.Ui.Events;

/// <summary>This object became the one that takes the keyboard.</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEvent e);
}
