using System.Numerics;

namespace Rampline.Engine.Input;

/// <summary>
/// Keys, pointer and text of one frame, fed by the host as events. A press and release that both fall within one
/// frame still reads as pressed this frame and released this frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly bool[] buttonDown = new bool[3];
    private readonly bool[] buttonPressed = new bool[3];
    private readonly bool[] buttonReleased = new bool[3];
    private readonly System.Text.StringBuilder text = new();

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float Scroll { get; private set; }
    public string TextTyped => text.ToString();
    public bool AnyKeyPressed => pressed.Count > 0;
    public IReadOnlyCollection<Key> KeysPressed => pressed;

    public bool IsDown(Key k) => down.Contains(k) || pressed.Contains(k) && !released.Contains(k);

    /// <summary>Held now, or pressed at some moment of this frame.</summary>
    public bool IsHeldOrTapped(Key k) => down.Contains(k) || pressed.Contains(k);

    public bool WasPressed(Key k) => pressed.Contains(k);

    public bool WasReleased(Key k) => released.Contains(k);

    public bool IsDown(PointerButton b) => buttonDown[(int)b];

    public bool WasPressed(PointerButton b) => buttonPressed[(int)b];

    public bool WasReleased(PointerButton b) => buttonReleased[(int)b];

    public void KeyDown(Key k)
    {
        if (down.Add(k))
            pressed.Add(k);
    }

    public void KeyUp(Key k)
    {
        if (down.Remove(k))
            released.Add(k);
    }

    public void PointerMoved(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }

    public void ButtonDown(PointerButton b)
    {
        if (!buttonDown[(int)b])
            buttonPressed[(int)b] = true;
        buttonDown[(int)b] = true;
    }

    public void ButtonUp(PointerButton b)
    {
        if (buttonDown[(int)b])
            buttonReleased[(int)b] = true;
        buttonDown[(int)b] = false;
    }

    public void Scrolled(float amount) => Scroll += amount;

    public void Typed(char c) => text.Append(c);

    /// <summary>Lets go of every key and button, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (var k in down.ToArray())
            KeyUp(k);
        for (var i = 0; i < 3; i++)
            ButtonUp((PointerButton)i);
    }

    /// <summary>Forgets this frame's presses, releases, motion and text; what is held stays held.</summary>
    public void EndFrame()
    {
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonPressed);
        Array.Clear(buttonReleased);
        PointerDelta = Vector2.Zero;
        Scroll = 0f;
        text.Clear();
    }
}
