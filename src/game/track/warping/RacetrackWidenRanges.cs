using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Warping;

/// <summary>
/// Placed in a template: the stretches of the cross-section that stretch when the road widens, one on each side,
/// in this object's own space.
/// </summary>
public sealed partial class RacetrackWidenRanges : Component
{
    public Range Left;

    public Range Right;

    /// <summary>A height for an authoring display; building does not read it.</summary>
    public float Y;

    public Ranges GetRanges() => new(Left, Right);
}
