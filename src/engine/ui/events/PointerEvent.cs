using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Events;

/// <summary>The pointer as the event system tracks it: where it is, what it pressed and whether it drags.</summary>
public sealed class PointerEvent
{
    /// <summary>Window pixels, origin at the top left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel turns this frame; positive is away from the player.</summary>
    public float Scroll { get; internal set; }

    /// <summary>The topmost pointer target under the pointer, if any.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The object that took the press and will hear its release.</summary>
    public SceneObject? Pressed { get; internal set; }

    public SceneObject? ClickTarget { get; internal set; }

    public SceneObject? DragTarget { get; internal set; }

    public bool Dragging { get; internal set; }

    public bool EligibleForClick { get; internal set; }

    /// <summary>A handler of the press may clear it so that dragging starts with the first movement (sliders do).</summary>
    public bool UseDragThreshold { get; set; } = true;
}
