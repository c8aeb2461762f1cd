/*
 * Turns key edges and named button events into a steering target of -1, 0 or 1 and a brake flag,
 * which OnFrame copies into the two axes. Keys and on-screen buttons write the same target, so the
 * latest change wins. Other code reaches the axes through Static, set on start; the car's contact
 * handling reads the steering one.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Distance;

/// <summary>
/// The older on-screen input: "Left", "Right" and "Brake" buttons (and the arrow or A and D keys) make a steering
/// axis and a throttle that is full ahead unless braking; "Exit" goes back to the splash.
/// </summary>
public sealed class InputController : Component
{
    public static InputController? Static;

    public float HorizontalAxis,
        VerticalAxis,
        TargetHorizontal;
    public bool isBrakesOn;

    protected override void OnEnable()
    {
        OnpointerDown.buttonDown += Down;
        OnpointerDown.buttonUp += Up;
    }

    /// <summary>
    /// The events are static, so without this a disabled component would still get button presses
    /// and be kept in memory by its handlers.
    /// </summary>
    protected override void OnDisable()
    {
        OnpointerDown.buttonDown -= Down;
        OnpointerDown.buttonUp -= Up;
    }

    protected override void OnStart() => Static = this;

    protected override void OnFrame()
    {
        // Only key edges write the target, not held or idle keys, so a steering button held on
        // screen is not reset each frame.
        if (EngineInput.GetKeyDown(Key.Left) || EngineInput.GetKeyDown(Key.A))
            TargetHorizontal = -1f;
        if (EngineInput.GetKeyUp(Key.Left) || EngineInput.GetKeyUp(Key.A))
            TargetHorizontal = 0f;
        if (EngineInput.GetKeyDown(Key.Right) || EngineInput.GetKeyDown(Key.D))
            TargetHorizontal = 1f;
        if (EngineInput.GetKeyUp(Key.Right) || EngineInput.GetKeyUp(Key.D))
            TargetHorizontal = 0f;
        HorizontalAxis = TargetHorizontal;
        VerticalAxis = isBrakesOn ? -1f : 1f;
    }

    private void Down(string button)
    {
        switch (button)
        {
            case "Brake":
                isBrakesOn = true;
                break;
            case "Right":
                TargetHorizontal = 1f;
                break;
            case "Left":
                TargetHorizontal = -1f;
                break;
            case "Exit":
                Runtime.Load(0);
                break;
        }
    }

    private void Up(string button)
    {
        switch (button)
        {
            case "Brake":
                isBrakesOn = false;
                break;
            // Letting go of either steering button centres the target, whichever was pressed last.
            case "Right" or "Left":
                TargetHorizontal = 0f;
                break;
        }
    }
}
