using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Settings;

namespace Rampline.Game.Driving.Touch;

/// <summary>
/// A touch pedal or button: its input rises while it is held and falls back once let go, at the rates of the
/// package settings; on a slider it reads the slider while held.
/// </summary>
public sealed class Dravik_UIController : Component, IPointerDownHandler, IPointerUpHandler
{
    public Button? button;
    public Slider? slider;

    /// <summary>0..1.</summary>
    public float input;

    public bool pressing;

    protected override void OnCreate()
    {
        button ??= GetComponent<Button>();
        slider ??= GetComponent<Slider>();
    }

    protected override void OnFrame()
    {
        if (button is not null && !button.IsInteractable())
        {
            Release();
            return;
        }
        if (slider is not null && !slider.IsInteractable())
        {
            Release();
            slider.Value = 0f;
            return;
        }
        if (slider is not null)
        {
            input = pressing ? slider.Value : 0f;
            slider.SetWithoutNotify(input);
        }
        else
        {
            var settings = Dravik_Settings.Instance;
            var dt = Clock.FrameDelta;
            input += pressing ? dt * settings.UIButtonSensitivity : -dt * settings.UIButtonGravity;
        }
        input = Mathx.Clamp01(input);
    }

    public void OnPointerDown(PointerEvent e) => pressing = true;

    public void OnPointerUp(PointerEvent e) => pressing = false;

    protected override void OnDisable() => Release();

    private void Release()
    {
        pressing = false;
        input = 0f;
    }
}
