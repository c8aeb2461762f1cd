using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Sidegame.Views;

/// <summary>Keeps a label's shadow saying what the label says, however the label is written.</summary>
public sealed class TextShadow : Component
{
    public Text? Value;
    public Text? Shade;

    protected override void OnLateFrame()
    {
        if (Value is not null && Shade is not null && Shade.Value != Value.Value)
            Shade.Value = Value.Value;
    }
}
