/*
 * Copies a slider's value to a label each frame, always with a point as the decimal mark, so 2.5
 * reads "2.5" in any locale.
 */
using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>Shows a slider's value on a label, to one decimal.</summary>
public sealed class Dravik_UISliderTextReader : Component
{
    public Slider? slider;
    public Text? text;

    protected override void OnCreate()
    {
        // References already set are kept; otherwise the slider is sought upward and the label
        // downward from this object.
        slider ??= GetComponentInParent<Slider>();
        text ??= GetComponentInChildren<Text>();
    }

    protected override void OnFrame()
    {
        if (slider is not null && text is not null)
            text.Value = slider.Value.ToString("F1", CultureInfo.InvariantCulture);
    }
}
