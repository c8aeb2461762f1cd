using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Painting;

/// <summary>
/// Something an interface element draws: it fills quads over its rectangle each frame, and when it is a
/// pointer target it takes the pointer over that rectangle, topmost first.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here; false lets it through to what lies below.</summary>
    public bool RaycastTarget = true;

    /// <summary>Emits this graphic's quads over <paramref name="rect"/>, in layout space.</summary>
    protected internal abstract void Populate(UiPainter painter, Rect rect);

    /// <summary>Whether a point of layout space inside the rectangle takes the pointer; shapes may refine it.</summary>
    protected internal virtual bool Hit(Vector2 local, Rect rect) => rect.Contains(local);

    protected override void OnCreate() => UiSystem.Ensure();
}
