using System.Globalization;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Game.Track.Curves;

namespace Rampline.Game.Track;

/// <summary>Walks a track's curves in order and lays segments of the track's segment length along them.</summary>
internal sealed class SegmentGenerator(Racetrack track)
{
    /// <summary>The parameter step at which a Bezier curve is sampled to measure its length.</summary>
    private const float BezierSampleStep = 0.0001f;

    /// <summary>Degrees in a radian, to the precision the generated headings have always used.</summary>
    private const float Degrees = 57.29578f;

    /// <summary>
    /// Most segments a track may have: about 260 km of road at the usual quarter-unit segment, and well before a
    /// running sum of segment lengths stops growing in single precision.
    /// </summary>
    public const int MaxSegments = 1 << 20;

    private readonly float segmentLength = track.SegmentLength;
    private readonly List<Racetrack.Segment> segments = [];
    private Vector3 pos;
    private Vector3 dir = track.StartCurveAngles;
    private Vector3 step;
    private RacetrackWidening widening = track.StartCurveWidening;
    private Vector3 dirDelta;
    private RacetrackWidening widenStep;

    public List<Racetrack.Segment> Run(IReadOnlyList<RacetrackCurve> curves)
    {
        if (!float.IsFinite(segmentLength) || segmentLength <= 0f)
            throw new InvalidOperationException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Racetrack ({track.Name}) segment length must be a positive finite number, not {segmentLength}."
                )
            );
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var endDir = new Vector3(curve.Angles.X, dir.Y + curve.Angles.Y, curve.Angles.Z);
            var bank = BankCurve(curves, i);
            if (curve.Type == RacetrackCurveType.Bezier)
                AddBezier(curve, endDir, bank);
            else
                AddArc(curve, bank);
        }
        Emit(curves.Count > 0 ? curves[^1] : null, dirDelta);
        return segments;
    }

    private void AddArc(RacetrackCurve curve, ICurve1D bank)
    {
        var length = curve.Length;
        if (!float.IsFinite(length) || length <= 0f)
            throw new InvalidOperationException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Curve ({curve.Name}) length must be a positive finite number, not {length}."
                )
            );
        if (segments.Count + length / segmentLength > MaxSegments)
            throw new InvalidOperationException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Curve ({curve.Name}) of length {length} would take the track past {MaxSegments} segments of {segmentLength}."
                )
            );
        var forwardStep = new Vector3(0f, 0f, segmentLength);
        dirDelta =
            new Vector3(RacetrackUtil.LocalAngle(curve.Angles.X - dir.X), curve.Angles.Y, 0f) / length * segmentLength;
        widenStep = (curve.Widening - widening) / length * segmentLength;
        for (var d = 0f; d < length; d += segmentLength)
        {
            step = Vector3.Transform(forwardStep, Vectors.Euler(dir));
            dir.Z = bank.GetPt(d / length);
            Emit(curve, dirDelta);
            pos += step;
            dir += dirDelta;
            widening += widenStep;
        }
        track.HostServices.ObjectChanging(curve);
        curve.EndPosition = pos;
        dir.Z = curve.Angles.Z;
    }

    /// <summary>The next curve starts where this one's last segment starts, a segment or less short of its end point.</summary>
    private void AddBezier(RacetrackCurve curve, Vector3 endDir, ICurve1D bank)
    {
        var startForward = Vector3.Transform(Vector3.UnitZ, Vectors.Euler(dir));
        var endForward = Vector3.Transform(Vector3.UnitZ, Vectors.Euler(endDir));
        var span = (curve.EndPosition - pos).Length();
        var bezier = new Bezier(
            pos,
            pos + startForward * span * curve.StartControlPtDist,
            curve.EndPosition - endForward * span * curve.EndControlPtDist,
            curve.EndPosition
        );
        var ts = bezier.BuildDistanceLookup(BezierSampleStep, segmentLength);
        track.HostServices.ObjectChanging(curve);
        curve.Length = segmentLength * ts.Count;
        widenStep = (curve.Widening - widening) / curve.Length * segmentLength;
        foreach (var t in ts)
        {
            pos = bezier.GetPt(t);
            step = bezier.GetTangent(t) * segmentLength;
            dir.Y = MathF.Atan2(step.X, step.Z) * Degrees;
            dir.X = MathF.Atan2(step.Y, MathF.Sqrt(step.X * step.X + step.Z * step.Z)) * -Degrees;
            dir.Z = bank.GetPt(t);
            Emit(curve, Vector3.Zero);
            widening += widenStep;
        }
        dir = endDir;
    }

    /// <summary>The bank over curve i, from the bank its predecessor ended on to its own, optionally eased.</summary>
    private ICurve1D BankCurve(IReadOnlyList<RacetrackCurve> curves, int i)
    {
        float Bank(int k) => k >= 0 && k < curves.Count ? curves[k].Angles.Z : track.StartCurveAngles.Z;
        float z0 = Bank(i - 2),
            z1 = Bank(i - 1),
            z2 = curves[i].Angles.Z,
            z3 = Bank(i + 1);
        if (track.BankAngleInterpolation != Racetrack1DInterpolationType.Bezier)
            return new Linear1D(z1, z2);
        // A sixth of the neighbours' spread, clamped so the bank never overshoots them; 0.3333 is the tuned value.
        var c1 = Math.Clamp(z1 + (z2 - z0) * 0.5f * 0.3333f, Min(z0, z1, z2), Max(z0, z1, z2));
        var c2 = Math.Clamp(z2 - (z3 - z1) * 0.5f * 0.3333f, Min(z1, z2, z3), Max(z1, z2, z3));
        return new Bezier1D(z1, c1, c2, z2);
    }

    private static float Min(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    private static float Max(float a, float b, float c) => MathF.Max(a, MathF.Max(b, c));

    private void Emit(RacetrackCurve? curve, Vector3 directionDelta) =>
        segments.Add(
            new Racetrack.Segment
            {
                Position = pos,
                PositionDelta = step,
                Direction = dir,
                DirectionDelta = directionDelta,
                Widening = widening,
                WideningDelta = widenStep,
                Length = segmentLength,
                Curve = curve,
            }
        );
}
