using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Menus.Kit;

/// <summary>A title whose colour drifts towards a new random colour five times a second.</summary>
public sealed class titleCtrl : Component
{
    public Color bgcolor = Color.White;

    /// <summary>Seconds gathered towards the next pick.</summary>
    public float timeLeft;

    private Text? text;

    protected override void OnCreate() => text = GetComponent<Text>();

    protected override void OnFrame()
    {
        timeLeft += Clock.DeltaTime;
        if (timeLeft < 0.2f)
            return;
        timeLeft = 0f;
        var looks = Chance.Looks;
        bgcolor = new Color(looks.Value, looks.Value, looks.Value, 1f);
        if (text is not null)
            text.Color = Color.Lerp(text.Color, bgcolor, 0.1f);
    }
}
