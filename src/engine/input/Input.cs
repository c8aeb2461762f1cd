using System.Numerics;

namespace Rampline.Engine.Input;

/// <summary>One finger on the screen; the mouse's left button acts as finger 0.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The game's view of input this frame: keys, pointer, touches from the mouse, named axes and tilt.</summary>
public static class Input
{
    private static readonly Dictionary<string, Axis> Axes = new(StringComparer.Ordinal);
    private static readonly List<Touch> TouchList = [];

    /// <summary>This frame's raw state, written by the host (or a script) before the frame runs.</summary>
    public static InputState State { get; private set; } = new();

    /// <summary>Pointer position in window pixels, origin at the top left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static IReadOnlyList<Touch> Touches => TouchList;

    /// <summary>Device tilt as a gravity direction in g; the desktop derives x from the steering keys.</summary>
    public static Vector3 Acceleration { get; set; } = new(0, -1, 0);

    /// <summary>Set by the interface when a pointer press landed on a control, so the world ignores it.</summary>
    public static bool PointerOverInterface { get; set; }

    static Input() => DefineStandardAxes();

    public static bool GetKey(Key k) => State.IsHeldOrTapped(k);

    public static bool GetKeyDown(Key k) => State.WasPressed(k);

    public static bool GetKeyUp(Key k) => State.WasReleased(k);

    public static bool AnyKeyDown => State.AnyKeyPressed || State.WasPressed(PointerButton.Left);

    public static bool GetButton(PointerButton b) => State.IsDown(b) || State.WasPressed(b);

    public static bool GetButtonDown(PointerButton b) => State.WasPressed(b);

    public static bool GetButtonUp(PointerButton b) => State.WasReleased(b);

    /// <summary>The smoothed value of a named axis, −1..1; 0 for an unknown name.</summary>
    public static float GetAxis(string name) => Axes.TryGetValue(name, out var a) ? a.Value : 0f;

    public static float GetAxisRaw(string name) => Axes.TryGetValue(name, out var a) ? a.Raw : 0f;

    /// <summary>Adds or replaces a named axis; <see cref="Reset"/> goes back to the standard ones.</summary>
    public static void DefineAxis(Axis axis) => Axes[axis.Name] = axis;

    public static bool HasAxis(string name) => Axes.ContainsKey(name);

    /// <summary>Starts a fresh input state with only the standard axes, as a new game does.</summary>
    public static void Reset()
    {
        State = new InputState();
        Axes.Clear();
        DefineStandardAxes();
        TouchList.Clear();
        Acceleration = new(0, -1, 0);
        PointerOverInterface = false;
    }

    /// <summary>Updates axes and touches from this frame's state; the host calls it before the frame runs.</summary>
    public static void BeginFrame(float unscaledSeconds)
    {
        foreach (var a in Axes.Values)
            a.Update(State, unscaledSeconds);
        TouchList.Clear();
        if (State.WasPressed(PointerButton.Left))
            TouchList.Add(new Touch(0, State.PointerPosition, TouchPhase.Began));
        else if (State.WasReleased(PointerButton.Left))
            TouchList.Add(new Touch(0, State.PointerPosition, TouchPhase.Ended));
        else if (State.IsDown(PointerButton.Left))
            TouchList.Add(
                new Touch(
                    0,
                    State.PointerPosition,
                    State.PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved
                )
            );
    }

    /// <summary>Clears the frame's presses once the frame has run.</summary>
    public static void EndFrame() => State.EndFrame();

    private static void DefineStandardAxes()
    {
        DefineAxis(new Axis("Horizontal", [Key.Left, Key.A], [Key.Right, Key.D]));
        DefineAxis(new Axis("Vertical", [Key.Down, Key.S], [Key.Up, Key.W]));
    }
}
