using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Game.Track.Curves;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>
    /// One short stretch of the road's centre line in track space; the cache owns the in-range ones, so callers
    /// read them and never change them.
    /// </summary>
    public sealed class Segment
    {
        /// <summary>The start point.</summary>
        public Vector3 Position;

        /// <summary>The step to the next segment's start.</summary>
        public Vector3 PositionDelta;

        /// <summary>Euler degrees: pitch (positive noses down), heading, bank.</summary>
        public Vector3 Direction;

        /// <summary>The change of <see cref="Direction"/> to the next segment; only its bank is blended inside.</summary>
        public Vector3 DirectionDelta;

        /// <summary>The widening at the start, and its change over the segment.</summary>
        public RacetrackWidening Widening;

        public RacetrackWidening WideningDelta;

        public float Length;

        /// <summary>The curve it belongs to; none for the one segment of a track without curves.</summary>
        public RacetrackCurve? Curve;

        /// <summary>
        /// Segment space to track space at <paramref name="segZ"/> units along it: rotate by the direction with the
        /// bank blended so far, then move to the start. A point segZ along is this applied to (x, y, segZ).
        /// </summary>
        public Matrix4x4 GetSegmentToTrack(float segZ) =>
            Matrix4x4.CreateFromQuaternion(
                Vectors.Euler(Direction.X, Direction.Y, Direction.Z + segZ / Length * DirectionDelta.Z)
            ) * Matrix4x4.CreateTranslation(Position);

        public RacetrackWidening GetWidening(float segZ) => Widening + WideningDelta * (segZ / Length);

        internal Segment Copy() => (Segment)MemberwiseClone();
    }
}
