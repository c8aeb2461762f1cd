using System.Numerics;
using System.Text.RegularExpressions;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Engine.Ui.Query;

/// <summary>
/// What a script driver asks of the interface: the texts a player can read, the controls they can use, one
/// control by caption or name (or why it cannot be clicked), and a click through the real pointer path.
/// </summary>
public static partial class UiQuery
{
    /// <summary>Every visible label's text without markup, one line each, in draw order.</summary>
    public static List<string> VisibleTexts()
    {
        Refresh();
        var result = new List<string>();
        foreach (var (entry, _) in ScreenEntries())
            if (entry.Graphic is Text t && Visible(entry) && Flatten(t.PlainText) is { Length: > 0 } s)
                result.Add(s);
        return result;
    }

    /// <summary>The controls that a click would reach: shown, interactable and not covered at their centre.</summary>
    public static List<UiControl> Controls()
    {
        Refresh();
        var list = new List<UiControl>();
        foreach (var s in AllSelectables())
            if (Describe(s) is { } c && Problem(s) is null)
                list.Add(c);
        return list;
    }

    /// <summary>
    /// The control whose caption or object name is <paramref name="captionOrName"/> (exactly, else ignoring case),
    /// preferring a usable one; when none is usable, the first match and why it cannot be clicked.
    /// </summary>
    public static UiFind Find(string captionOrName)
    {
        Refresh();
        var matches = new List<Selectable>();
        foreach (var ignoreCase in new[] { false, true })
        {
            var cmp = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
            foreach (var s in AllSelectables(includeHidden: true))
                if (string.Equals(Caption(s), captionOrName, cmp) || string.Equals(s.Name, captionOrName, cmp))
                    matches.Add(s);
            if (matches.Count > 0)
                break;
        }
        if (matches.Count == 0)
            return new UiFind(null, $"there is no control \"{captionOrName}\"");
        foreach (var s in matches)
            if (Problem(s) is null && Describe(s) is { } ok)
                return new UiFind(ok, null);
        var first = matches[0];
        var described = Describe(first) ?? new UiControl(Caption(first), first.Name, default, first);
        return new UiFind(described, $"\"{captionOrName}\" is {Problem(first)}");
    }

    /// <summary>The topmost pointer target at a window pixel, from the current layout.</summary>
    public static Painting.Graphic? HitAt(Vector2 pixel) =>
        UiSystem.Instance is { } ui ? EventSystem.HitTest(pixel, ui.Canvases) : null;

    /// <summary>
    /// A click as frames of input: move to the centre and press, then release on the next frame. Run a frame
    /// after each step: <c>foreach (var step in UiQuery.ClickSteps(c)) { step(); RunFrame(); }</c>.
    /// </summary>
    public static IEnumerable<Action> ClickSteps(Vector2 at)
    {
        yield return () =>
        {
            Input.Input.State.PointerMoved(at);
            Input.Input.State.ButtonDown(PointerButton.Left);
        };
        yield return () => Input.Input.State.ButtonUp(PointerButton.Left);
    }

    public static IEnumerable<Action> ClickSteps(UiControl control) => ClickSteps(control.Center);

    /// <summary>Clicks a control through the pointer, running a frame after the press and after the release.</summary>
    public static void Click(UiControl control, Action runFrame)
    {
        foreach (var step in ClickSteps(control))
        {
            step();
            runFrame();
        }
    }

    /// <summary>The text of a control's label: the first visible label inside it.</summary>
    public static string Caption(Selectable s)
    {
        foreach (var t in s.Object.GetComponentsInChildren<Text>())
            if (t.IsLive && s is not InputField && Flatten(t.PlainText) is { Length: > 0 } text)
                return text;
        return s is InputField f ? f.Value : "";
    }

    private static UiControl? Describe(Selectable s)
    {
        if (s.GetComponent<UiRect>() is not { } r)
            return null;
        return new UiControl(Caption(s), s.Name, r.PixelRect, s);
    }

    /// <summary>Why a control cannot be clicked, or null when it can.</summary>
    private static string? Problem(Selectable s)
    {
        if (!s.Object.ActiveInHierarchy)
            return "hidden (its object is inactive)";
        if (!s.IsLive)
            return "hidden (the control is disabled)";
        if (s.GetComponent<UiRect>() is not { Canvas: { } canvas } r || !canvas.IsLive)
            return "hidden (not on a canvas)";
        if (canvas.Mode != CanvasMode.Screen)
            return "on a world canvas";
        var entry = FindEntry(s);
        if (entry is { } e && e.Alpha <= 0.01f)
            return "hidden (faded out)";
        var rect = r.PixelRect;
        var center = rect.Center;
        if (rect.Width <= 0.5f || rect.Height <= 0.5f)
            return "hidden (it has no size)";
        if (!new Rect(0, 0, Display.Width, Display.Height).Contains(center))
            return "hidden (off the screen)";
        if (entry is { Clip: { } clip } && !clip.Contains(center))
            return "hidden (clipped by a mask)";
        if (!s.IsInteractable())
            return "not interactable";
        var hit = HitAt(center);
        if (hit is null)
            return "not a pointer target at its centre";
        if (!hit.Transform.IsChildOf(s.Transform))
            return $"covered by '{hit.Object.Path}' at its centre";
        return null;
    }

    private static DrawEntry? FindEntry(Selectable s)
    {
        foreach (var (e, _) in ScreenEntries())
            if (e.Graphic.Object == s.Object && (s.TargetGraphic is null || e.Graphic == s.TargetGraphic))
                return e;
        foreach (var (e, _) in ScreenEntries())
            if (e.Graphic.Transform.IsChildOf(s.Transform))
                return e;
        return null;
    }

    private static bool Visible(DrawEntry e)
    {
        if (e.Alpha * e.Graphic.Color.A <= 0.01f)
            return false;
        var b = e.PixelBounds;
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        var shown = e.Clip is { } c ? screen.Intersect(c) : screen;
        return b.Width > 0 && b.Height > 0 && shown.Overlaps(b);
    }

    private static IEnumerable<(DrawEntry Entry, Canvas Canvas)> ScreenEntries()
    {
        if (UiSystem.Instance is not { } ui)
            yield break;
        foreach (var c in ui.Canvases)
            if (c.Mode == CanvasMode.Screen)
                foreach (var e in c.Entries)
                    yield return (e, c);
    }

    /// <summary>Lays the canvases out as they stand now, so answers match what the next frame will show.</summary>
    private static void Refresh() => UiSystem.Instance?.LayoutAll();

    private static List<Selectable> AllSelectables(bool includeHidden = false)
    {
        if (!includeHidden)
            return Runtime.FindAll<Selectable>();
        var list = new List<Selectable>();
        foreach (var scene in new[] { Runtime.ActiveScene, Runtime.KeptScene })
            if (scene is not null)
                foreach (var root in scene.Roots)
                    list.AddRange(root.GetComponentsInChildren<Selectable>(includeInactive: true));
        return list;
    }

    private static string Flatten(string s) => Spaces().Replace(s, " ").Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
