using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Menus.Kit;

/// <summary>Texts shown and hidden together, half of every 2.1 s, each set starting at its own phase.</summary>
public sealed class blinkingText : Component
{
    public List<Text> targettext = [];
    public float timeCounter;
    public float modulationMul = 3f;

    protected override void OnStart() => timeCounter = Chance.Looks.Range(4, 8) * 25;

    protected override void OnFrame()
    {
        timeCounter += Clock.DeltaTime * modulationMul;
        var shown = MathF.Sin(timeCounter) > 0f;
        foreach (var text in targettext)
            text.Enabled = shown;
    }
}
