/*
 * Maps Raylib key codes to the engine's keys through one table, built when the class is first used
 * and not changed afterwards. GameWindow.ReadInput calls Translate for the press and again for the
 * release, so both give the same game key.
 */
using Rampline.Engine.Input;
using Raylib_cs;

namespace Rampline.Desktop.Window;

/// <summary>Translates the window library's keys to the game's.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<KeyboardKey, Key> ToGame = Build();

    /// <summary>Every window key the game listens to, for polling releases.</summary>
    public static IReadOnlyCollection<KeyboardKey> Known => ToGame.Keys;

    /// <summary>
    /// A key missing from the table gives Key.None, which ReadInput takes as the sign to skip it.
    /// </summary>
    public static Key Translate(KeyboardKey k) => ToGame.GetValueOrDefault(k, Key.None);

    private static Dictionary<KeyboardKey, Key> Build()
    {
        var map = new Dictionary<KeyboardKey, Key>();
        // The three loops count both enums up in step, so they hold only while letters, digits and
        // function keys are consecutive in each; i = 2 maps C to C.
        for (var i = 0; i < 26; i++)
            map[KeyboardKey.A + i] = Key.A + i;
        // These are the digits of the main row; the keypad's digits are not mapped.
        for (var i = 0; i < 10; i++)
            map[KeyboardKey.Zero + i] = Key.Alpha0 + i;
        for (var i = 0; i < 12; i++)
            map[KeyboardKey.F1 + i] = Key.F1 + i;
        (KeyboardKey, Key)[] rest =
        [
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End),
            (KeyboardKey.PageUp, Key.PageUp),
            (KeyboardKey.PageDown, Key.PageDown),
            (KeyboardKey.LeftShift, Key.LeftShift),
            (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl),
            (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt),
            (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.Minus, Key.Minus),
            (KeyboardKey.Equal, Key.Equals),
            (KeyboardKey.Comma, Key.Comma),
            (KeyboardKey.Period, Key.Period),
            (KeyboardKey.Slash, Key.Slash),
        ];
        // Several window keys may share one game key, as Enter and KpEnter do, so the table cannot
        // be reversed. Assigning by index means that a window key listed twice takes its last
        // entry instead of throwing.
        foreach (var (from, to) in rest)
            map[from] = to;
        return map;
    }
}
