using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics;

/// <summary>The shape of an object for collisions, triggers and queries.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger { get; set; }
}
