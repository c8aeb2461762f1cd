namespace Rampline.Engine.Physics;

/// <summary>Whether a query reports trigger colliders.</summary>
public enum QueryTriggers
{
    /// <summary>Triggers are passed over, as solid geometry tests want.</summary>
    Ignore,

    /// <summary>Triggers are hit like any other collider.</summary>
    Collide,
}
