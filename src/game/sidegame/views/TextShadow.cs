using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Sidegame.Views;

/// <summary>Keeps a label's shadow saying what the label says, and shown while it is, however the label is written.</summary>
public sealed class TextShadow : Component
{
    public Text? Value;
    public Text? Shade;

    protected override void OnLateFrame()
    {
        if (Value is null || Shade is null)
            return;
        if (Shade.Value != Value.Value)
            Shade.Value = Value.Value;
        if (Shade.Object.ActiveSelf != Value.Object.ActiveSelf)
            Shade.Object.SetActive(Value.Object.ActiveSelf);
    }
}
