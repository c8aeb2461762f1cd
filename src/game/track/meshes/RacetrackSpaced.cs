using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>A spaced part of a template (post, lamp, sign): placed whole at fixed intervals of its spacing group.</summary>
public sealed class RacetrackSpaced : Component
{
    /// <summary>Keeps the part upright whatever the road's bank and pitch.</summary>
    public bool IsVertical;

    /// <summary>Degrees: the largest bank and pitch at which an item is still placed.</summary>
    public float MaxZAngle = 90f;

    public float MaxXAngle = 90f;

    /// <summary>Shifts the part sideways with the road's widening.</summary>
    public bool ApplyWidening;
}
