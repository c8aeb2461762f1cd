using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui;

/// <summary>Clips what its element's descendants draw, and where they take the pointer, to its rectangle.</summary>
public sealed class RectMask : Component
{
    /// <summary>Grows (or with negative values shrinks) the clip beyond the rectangle, in canvas units.</summary>
    public float Padding;
}
