using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>
/// Moves <see cref="Content"/> inside <see cref="Viewport"/> (give the viewport a <see cref="RectMask"/>) by
/// dragging and by the wheel, on either axis, with inertia and elastic or clamped ends, on unscaled time. A drag
/// that starts on a button inside scrolls instead of clicking it.
/// </summary>
public sealed class ScrollView
    : Component,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler,
        IPointerDownHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previous;
    private bool dragging;

    public UiRect? Content;

    /// <summary>The visible window; this element's own rectangle when not set.</summary>
    public UiRect? Viewport;

    public bool Horizontal = true;
    public bool Vertical = true;
    public ScrollMovement Movement = ScrollMovement.Elastic;

    /// <summary>About the seconds an elastic end takes to spring back.</summary>
    public float Elasticity = 0.1f;

    public bool Inertia = true;

    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>Canvas units that one wheel notch scrolls.</summary>
    public float ScrollSensitivity = 40f;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>0 at the start (top or left) of the content, 1 at its end, per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null || View is not { } v)
                return Vector2.Zero;
            var c = Content.Rect;
            var room = c.Size - v.Rect.Size;
            return new(
                room.X > 0 ? Mathx.Clamp01((v.Rect.X - c.X) / room.X) : 0f,
                room.Y > 0 ? Mathx.Clamp01((v.Rect.Y - c.Y) / room.Y) : 0f
            );
        }
        set
        {
            if (Content is null || View is not { } v)
                return;
            var c = Content.Rect;
            var room = Vector2.Max(Vector2.Zero, c.Size - v.Rect.Size);
            var target = v.Rect.Min - room * Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            Move(target - c.Min);
        }
    }

    private UiRect? View => Viewport ?? GetComponent<UiRect>();

    public void OnPointerDown(PointerEvent e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent e)
    {
        if (Content is null || View is not { } v)
            return;
        dragging = true;
        Velocity = Vector2.Zero;
        pointerStart = v.PixelToLocal(e.Position);
        contentStart = Content.Position;
        previous = Content.Position;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || Content is null || View is not { } v)
            return;
        var delta = v.PixelToLocal(e.Position) - pointerStart;
        var target = contentStart + Axes(delta);
        var step = target - Content.Position;
        var offset = Offset(step);
        if (Movement == ScrollMovement.Clamped)
            step += offset;
        else if (Movement == ScrollMovement.Elastic)
        {
            var size = v.Rect.Size;
            if (offset.X != 0)
                step.X += offset.X + Rubber(-offset.X, size.X);
            if (offset.Y != 0)
                step.Y += offset.Y + Rubber(-offset.Y, size.Y);
        }
        Move(step);
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (Content is null)
            return;
        var amount = e.Scroll * ScrollSensitivity;
        var step = Vertical ? new Vector2(0, amount) : new Vector2(-amount, 0);
        step = Axes(step);
        if (Movement != ScrollMovement.Unrestricted)
            step += Offset(step);
        Velocity = Vector2.Zero;
        Move(step);
    }

    protected override void OnLateFrame()
    {
        if (Content is null)
            return;
        var dt = Clock.UnscaledDeltaTime;
        if (dt <= 0)
            return;
        if (dragging)
        {
            if (Inertia)
                Velocity = Vector2.Lerp(Velocity, (Content.Position - previous) / dt, MathF.Min(1f, dt * 10f));
            previous = Content.Position;
            return;
        }
        var offset = Offset(Vector2.Zero);
        if (offset == Vector2.Zero && Velocity == Vector2.Zero)
            return;
        var step = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = axis == 0 ? offset.X : offset.Y;
            var vel = axis == 0 ? Velocity.X : Velocity.Y;
            float move;
            if (Movement == ScrollMovement.Elastic && o != 0)
            {
                // Springs back: most of the way within Elasticity seconds, snapping the last half unit.
                var k = 1f - MathF.Exp(-dt * 4f / MathF.Max(0.01f, Elasticity));
                move = MathF.Abs(o) < 0.5f ? o : o * k;
                vel = 0;
            }
            else if (Inertia)
            {
                vel *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(vel) < 1f)
                    vel = 0;
                move = vel * dt;
            }
            else
            {
                vel = 0;
                move = 0;
            }
            if (axis == 0)
                (step.X, Velocity.X) = (move, vel);
            else
                (step.Y, Velocity.Y) = (move, vel);
        }
        step = Axes(step);
        if (Movement == ScrollMovement.Clamped)
        {
            step += Offset(step);
            Velocity = new(Offset(step).X != 0 ? 0 : Velocity.X, Offset(step).Y != 0 ? 0 : Velocity.Y);
        }
        Move(step);
    }

    /// <summary>How far the content, moved by <paramref name="step"/>, must go back to sit within the viewport.</summary>
    public Vector2 Offset(Vector2 step)
    {
        if (Content is null || View is not { } v)
            return Vector2.Zero;
        var c = Content.Rect;
        var view = v.Rect;
        return new(
            Horizontal ? Axis(c.X + step.X, c.Width, view.X, view.Width) : 0,
            Vertical ? Axis(c.Y + step.Y, c.Height, view.Y, view.Height) : 0
        );
    }

    private static float Axis(float min, float size, float viewMin, float viewSize)
    {
        if (size <= viewSize || min > viewMin)
            return viewMin - min;
        var max = min + size;
        return max < viewMin + viewSize ? viewMin + viewSize - max : 0;
    }

    private static float Rubber(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / MathF.Max(1, viewSize) + 1)) * viewSize * MathF.Sign(overStretch);

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private void Move(Vector2 step)
    {
        if (Content is null || step == Vector2.Zero)
            return;
        Content.Position += step;
        Content.Refresh();
        Runtime.Guard(this, () => OnValueChanged.Invoke(NormalizedPosition), "OnValueChanged");
    }
}
