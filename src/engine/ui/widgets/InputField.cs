/*
 * Keeps a string, edits it from typed characters and keys, and mirrors it into a label, a
 * placeholder and a caret. Selection drives focus: OnSelect starts editing, OnFrame reads the
 * keyboard only while focused, and Enter, Escape or a loss of interactability clears the event
 * system's selection so that OnDeselect can finish the edit. Changes to the text go through Set,
 * which applies the length limit, refreshes the display and notifies listeners. The caret graphic
 * reads its position and blink start from here when it draws.
 */
using System.Text;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>
/// A one-line text box. A press focuses it and places the caret; then it takes <see cref="InputState.TextTyped"/>,
/// Backspace and Delete (held, they repeat), Left, Right, Home and End; Enter submits and Escape ends editing,
/// as does a press elsewhere. <see cref="Placeholder"/> shows while it is empty.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatEvery = 0.04f;
    private string value = "";
    /// <summary>
    /// One slot serves all the repeating keys, so the key pressed last takes over and an earlier
    /// one still held stops repeating.
    /// </summary>
    private Key repeatKey;
    private float repeatAt;
    private Caret? caret;

    /// <summary>The label that shows what was typed.</summary>
    public Lettering.Text? TextComponent;

    public Graphic? Placeholder;

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit;

    public ContentType ContentType = ContentType.Standard;
    public char MaskChar = '•';
    public Color CaretColor = Color.White;

    /// <summary>The caret's width in window pixels.</summary>
    public float CaretWidth = 2f;

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnSubmit { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>The caret stands before this character.</summary>
    public int CaretPosition { get; private set; }

    /// <summary>When the caret last moved, in unscaled seconds, so it shows steadily while typing.</summary>
    internal float BlinkFrom { get; private set; }

    public string Value
    {
        get => value;
        set => Set(value ?? "", notify: true);
    }

    public void SetWithoutNotify(string v) => Set(v ?? "", notify: false);

    public void OnSelect(PointerEvent e)
    {
        if (!IsInteractable())
            return;
        IsFocused = true;
        // Starts at the end of the text; when a press caused the selection, OnPointerDown then
        // moves the caret to the pressed spot.
        CaretPosition = value.Length;
        Blink();
    }

    public void OnDeselect(PointerEvent e)
    {
        // Keeps OnEndEdit to one call per focus, with none for a selection that OnSelect turned
        // down.
        if (!IsFocused)
            return;
        IsFocused = false;
        Show();
        Runtime.Guard(this, () => OnEndEdit.Invoke(value), "OnEndEdit");
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        // Focus is read after the base call, so the press that focuses the field also places the
        // caret.
        if (!IsFocused || TextComponent?.GetComponent<UiRect>() is not { } r)
            return;
        CaretPosition = Math.Clamp(TextComponent.IndexAt(r.PixelToLocal(e.Position), r.Rect), 0, value.Length);
        Blink();
    }

    protected override bool IsChosen => IsFocused;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (TextComponent is not null)
        {
            TextComponent.RichText = false;
            // Reuses a caret already on the label's object, or adds one there. TextComponent must
            // be set before this runs, or the field gets no caret.
            caret = TextComponent.GetComponent<Caret>() ?? (Caret)TextComponent.Object.AddComponent(new Caret());
            caret.Field = this;
        }
        Show();
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;
        if (!IsInteractable())
        {
            EventSystem.Current?.Select(null);
            return;
        }
        var state = Input.Input.State;
        foreach (var c in state.TextTyped)
            Insert(c);
        Repeatable(state, Key.Backspace, () => Erase(-1));
        Repeatable(state, Key.Delete, () => Erase(0));
        Repeatable(state, Key.Left, () => MoveCaret(CaretPosition - 1));
        Repeatable(state, Key.Right, () => MoveCaret(CaretPosition + 1));
        if (state.WasPressed(Key.Home))
            MoveCaret(0);
        if (state.WasPressed(Key.End))
            MoveCaret(value.Length);
        if (state.WasPressed(Key.Enter))
        {
            // Submitting comes before deselecting, so OnSubmit listeners run ahead of OnEndEdit.
            // Escape only deselects and keeps the text as typed.
            Runtime.Guard(this, () => OnSubmit.Invoke(value), "OnSubmit");
            EventSystem.Current?.Select(null);
        }
        else if (state.WasPressed(Key.Escape))
            EventSystem.Current?.Select(null);
    }

    private void Repeatable(InputState state, Key key, Action act)
    {
        var now = Clock.UnscaledTime;
        if (state.WasPressed(key))
        {
            act();
            (repeatKey, repeatAt) = (key, now + RepeatDelay);
        }
        else if (repeatKey == key && state.IsDown(key) && now >= repeatAt)
        {
            act();
            // Counts from the current frame, not from the missed due time, so a slow frame drops
            // repeats instead of bunching them up.
            repeatAt = now + RepeatEvery;
        }
    }

    private void Insert(char c)
    {
        if (char.IsControl(c) || !Accepts(c))
            return;
        if (CharacterLimit > 0 && value.Length >= CharacterLimit)
            return;
        var pos = Math.Clamp(CaretPosition, 0, value.Length);
        // The text must grow before the caret moves, as MoveCaret clamps to the current length:
        // typing "c" after "ab" needs length 3 before the caret can stand at 3.
        Set(value.Insert(pos, c.ToString()), notify: true);
        MoveCaret(pos + 1);
    }

    /// <summary>
    /// Filters typed characters only; text assigned through Value is cut to the limit but not
    /// checked here.
    /// </summary>
    private bool Accepts(char c) =>
        ContentType switch
        {
            ContentType.Integer => char.IsAsciiDigit(c) || (c == '-' && CaretPosition == 0 && !value.Contains('-')),
            ContentType.Name => char.IsLetterOrDigit(c) || c is '.' or '_' or '-',
            _ => true,
        };

    /// <summary>Removes the character before the caret (−1) or after it (0).</summary>
    private void Erase(int side)
    {
        // With the caret at 2 in "abc", Backspace removes index 1 and leaves the caret at 1, while
        // Delete removes index 2 and leaves it at 2. Backspace at the start and Delete at the end
        // fall outside the text and do nothing.
        var at = CaretPosition + side;
        if (at < 0 || at >= value.Length)
            return;
        Set(value.Remove(at, 1), notify: true);
        MoveCaret(at);
    }

    private void MoveCaret(int to)
    {
        CaretPosition = Math.Clamp(to, 0, value.Length);
        Blink();
    }

    private void Blink() => BlinkFrom = Clock.UnscaledTime;

    private void Set(string v, bool notify)
    {
        if (CharacterLimit > 0 && v.Length > CharacterLimit)
            v = v[..CharacterLimit];
        // Unchanged text raises no event, so a listener that writes the same value back does not
        // loop.
        if (v == value)
            return;
        value = v;
        // Shorter text could leave the caret past its end, so it is pulled back before the display
        // and listeners see the new value.
        CaretPosition = Math.Clamp(CaretPosition, 0, value.Length);
        Show();
        if (notify)
            Runtime.Guard(this, () => OnValueChanged.Invoke(v), "OnValueChanged");
    }

    private void Show()
    {
        // A password shows one mask character per character typed, so caret indexes match between
        // the label and the value.
        if (TextComponent is not null)
            TextComponent.Value =
                ContentType == ContentType.Password
                    ? new StringBuilder().Append(MaskChar, value.Length).ToString()
                    : value;
        if (Placeholder is { Object: not null })
            Placeholder.Enabled = value.Length == 0;
    }
}
