/*
 * Turns presses and drags into a number kept within a range, and draws it by anchoring the fill
 * and handle. The pointer handlers give a pixel to FollowPointer, which makes it a fraction of the
 * track; Normalized scales that to the range, and Set limits, stores and draws it, then notifies
 * unless told not to. A press records the grab offset that later drags subtract.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> set by pressing on the track (the value jumps there)
/// and dragging. <see cref="Fill"/> is anchored from the start to the value, <see cref="Handle"/> at the value,
/// both within their parents (the fill area and the handle area).
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float value;
    /// <summary>
    /// Pixels from the handle's centre to the pointer at the press; zero after a press elsewhere on
    /// the track.
    /// </summary>
    private Vector2 grab;

    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;
    public SliderDirection Direction = SliderDirection.LeftToRight;
    public UiRect? Fill;
    public UiRect? Handle;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float Normalized
    {
        // An empty range reads as 0 instead of dividing by zero. Here value is the field, but in
        // the setter it is the incoming fraction: with Min 10 and Max 20, 0.25 sets 12.5.
        get => Max == Min ? 0f : (value - Min) / (Max - Min);
        set => Value = float.Lerp(Min, Max, Mathx.Clamp01(value));
    }

    public void SetWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable())
            return;
        e.UseDragThreshold = false;
        grab = Vector2.Zero;
        // A press on the handle keeps the value, so the handle does not jump to centre itself
        // under the pointer.
        if (Handle is { IsLive: true } h && h.PixelRect.Contains(e.Position))
            grab = e.Position - h.PixelRect.Center;
        else
            FollowPointer(e.Position);
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable())
            FollowPointer(e.Position - grab);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set draws only on a change, so the starting value is drawn here.
        Show();
    }

    private bool Vertical => Direction is SliderDirection.TopToBottom or SliderDirection.BottomToTop;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;

    private void FollowPointer(Vector2 pixel)
    {
        var track =
            Handle?.Transform.Parent?.Object.GetComponent<UiRect>()
            ?? Fill?.Transform.Parent?.Object.GetComponent<UiRect>()
            ?? GetComponent<UiRect>();
        if (track is null)
            return;
        var local = track.PixelToLocal(pixel);
        var r = track.Rect;
        var t = Vertical
            ? (r.Height > 0 ? (local.Y - r.Y) / r.Height : 0)
            : (r.Width > 0 ? (local.X - r.X) / r.Width : 0);
        t = Mathx.Clamp01(t);
        Normalized = Reversed ? 1f - t : t;
    }

    private void Set(float v, bool notify)
    {
        var lo = MathF.Min(Min, Max);
        var hi = MathF.Max(Min, Max);
        // Math.Clamp throws when its bounds are swapped, hence the sorted pair, and lets NaN
        // through, hence the test.
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        if (WholeNumbers)
            v = MathF.Round(v);
        // An unchanged value neither redraws nor notifies, so a listener writing the same value
        // back does not loop.
        if (v == value)
            return;
        value = v;
        Show();
        if (notify)
            Runtime.Guard(this, () => OnValueChanged.Invoke(v), "OnValueChanged");
    }

    /// <summary>Anchors the fill and handle to the value.</summary>
    private void Show()
    {
        var t = Normalized;
        var axis = Vertical ? 1 : 0;
        // At 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed, with the handle at 0.75.
        var (lo, hi) = Reversed ? (1f - t, 1f) : (0f, t);
        if (Fill is not null)
        {
            Fill.AnchorMin = axis == 0 ? new(lo, 0) : new(0, lo);
            Fill.AnchorMax = axis == 0 ? new(hi, 1) : new(1, hi);
            Fill.SizeDelta = Vector2.Zero;
            Fill.Position = Vector2.Zero;
        }
        if (Handle is not null)
        {
            var at = Reversed ? 1f - t : t;
            Handle.AnchorMin = axis == 0 ? new(at, 0) : new(0, at);
            Handle.AnchorMax = axis == 0 ? new(at, 1) : new(1, at);
            Handle.Position = Vector2.Zero;
        }
    }
}
