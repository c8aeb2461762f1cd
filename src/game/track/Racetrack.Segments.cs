using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Game.Track.Curves;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>The segment cache is valid while the required version equals the version it was built at.</summary>
    internal int segmentsRequiredVersion = 1;
    internal int segmentsVersion;
    internal int segmentsHighestVersion;
    private List<Segment>? _segments;
    private List<RacetrackCurve>? cachedCurves;

    /// <summary>The curve components of the child objects, in sibling order; read once and kept while playing.</summary>
    public IReadOnlyList<RacetrackCurve> Curves
    {
        get
        {
            if (cachedCurves is not null && IsPlaying)
                return cachedCurves;
            var list = new List<RacetrackCurve>();
            foreach (var child in Transform.Children)
            {
                var curve = child.Object.GetComponent<RacetrackCurve>();
                if (curve is not null)
                    list.Add(curve);
            }
            cachedCurves = list;
            return list;
        }
    }

    /// <summary>The segments of the whole track, regenerated first when the cache is stale. Never empty.</summary>
    public IReadOnlyList<Segment> Segments
    {
        get
        {
            if (!SegmentsAreOwn || segmentsRequiredVersion != segmentsVersion)
            {
                UpdateSegments();
                segmentsVersion = segmentsRequiredVersion;
                segmentsHighestVersion = Math.Max(segmentsHighestVersion, segmentsRequiredVersion);
            }
            return _segments!;
        }
    }

    /// <summary>Forces the next read of <see cref="Segments"/> to regenerate, past every version seen so far.</summary>
    public void InvalidateSegments()
    {
        hostServices.ObjectChanging(this);
        segmentsRequiredVersion = segmentsHighestVersion + 1;
    }

    /// <summary>Regenerates the segments now; arcs get their end positions and Bezier curves their lengths.</summary>
    public void UpdateSegments()
    {
        var curves = Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            hostServices.ObjectChanging(curves[i]);
            curves[i].Index = i;
        }
        var segments = new SegmentGenerator(this).Run(curves);
        for (var k = 0; k + 1 < segments.Count; k++)
            segments[k].DirectionDelta = segments[k + 1].Direction - segments[k].Direction;
        _segments = segments;
    }

    /// <summary>
    /// False when there is no list, or when it names another track's curves: a track copied from a template
    /// starts with its original's cache, which must not become its own.
    /// </summary>
    private bool SegmentsAreOwn =>
        _segments is { Count: > 0 } list && (list[^1].Curve is not { } curve || curve.Transform.Parent == Transform);

    /// <summary>
    /// Segment <paramref name="i"/>; before the start the first one; past the end a new segment, carried on
    /// straight or wrapped onto the start as <see cref="MeshOverrun"/> says.
    /// </summary>
    public Segment GetSegment(int i)
    {
        var segments = Segments;
        var n = segments.Count;
        if (i < 0)
            return segments[0];
        if (i < n)
            return segments[i];
        switch (MeshOverrun)
        {
            case RacetrackMeshOverrunOption.Loop:
                var looped = segments[i % n].Copy();
                looped.Position += new Vector3(0f, LoopYOffset, 0f);
                looped.Curve = segments[n - 1].Curve;
                return looped;
            case RacetrackMeshOverrunOption.Extrapolate:
                var last = segments[n - 1];
                var carried = last.Copy();
                carried.Position =
                    last.Position
                    + Vector3.Transform(new Vector3(0f, 0f, last.Length * (i - n)), Vectors.Euler(last.Direction));
                carried.DirectionDelta = Vector3.Zero;
                carried.WideningDelta = RacetrackWidening.zero;
                return carried;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(i),
                    i,
                    $"Racetrack ({Name}) has no overrun option {MeshOverrun} to look past its end."
                );
        }
    }

    /// <summary>The segments of one curve, in order.</summary>
    public IEnumerable<Segment> GetCurveSegments(RacetrackCurve curve)
    {
        var segments = Segments;
        var k = 0;
        while (k < segments.Count && segments[k].Curve is { } c && c.Index < curve.Index)
            k++;
        for (; k < segments.Count && segments[k].Curve is { } c && c.Index == curve.Index; k++)
            yield return segments[k];
    }
}
