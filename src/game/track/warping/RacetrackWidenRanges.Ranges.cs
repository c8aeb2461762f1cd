using System.Numerics;
using Rampline.Game.Track.Curves;

namespace Rampline.Game.Track.Warping;

public sealed partial class RacetrackWidenRanges
{
    /// <summary>The widen ranges of both sides of a cross-section.</summary>
    public readonly record struct Ranges(Range Left, Range Right)
    {
        public static readonly Ranges zero = new(Range.zero, Range.zero);

        /// <summary>Moves a cross position x by a road widening: the left range first, then the right.</summary>
        public float Apply(float x, RacetrackWidening widening) =>
            Right.AdjustRight(Left.AdjustLeft(x, widening.Left), widening.Right);

        public Ranges Transform(Matrix4x4 m) => new(Left.Transform(m), Right.Transform(m));
    }
}
