using Rampline.Engine.Scenes;
using Rampline.Game.Track.Curves;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>A partial rebuild waiting for <see cref="CreateScheduledMeshes"/>: curves from..to, and a Bezier curve's.</summary>
    internal bool scheduleCreate;
    internal int scheduleFrom;
    internal int scheduleTo;
    internal int scheduleBezier = -1;

    /// <summary>Appends a curve shaped like the last one and schedules the road from the curve before it on.</summary>
    public RacetrackCurve AddCurve()
    {
        var curves = Curves;
        var last = curves.Count > 0 ? curves[^1] : null;
        var count = curves.Count;
        var curve = NewCurveObject();
        curve.Index = count;
        InvalidateSegments();
        ConfigureNewCurve(last, curve);
        hostServices.ObjectChanging(this);
        MeshOverrun = RacetrackMeshOverrunOption.Extrapolate;
        ScheduleCreateMeshes(curve, false);
        return curve;
    }

    /// <summary>Inserts a curve shaped like curve <paramref name="index"/> right after it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no curve <paramref name="index"/>.</exception>
    public RacetrackCurve InsertCurveAfter(int index)
    {
        var curves = Curves;
        if (index < 0 || index >= curves.Count)
            throw new ArgumentOutOfRangeException(
                nameof(index),
                index,
                $"Racetrack ({Name}) has {curves.Count} curves; there is no curve {index} to insert after."
            );
        var last = curves[index];
        var curve = NewCurveObject();
        InvalidateSegments();
        curve.Index = index + 1;
        hostServices.SetTransformParent(curve.Transform, curve.Transform.Parent);
        curve.Transform.SiblingIndex = index + 1;
        ConfigureNewCurve(last, curve);
        ScheduleCreateMeshes(index - 1, index + 3);
        return curve;
    }

    /// <summary>
    /// Closes the track into a circuit: the road past the end wraps onto the start, and the last curve (a new one,
    /// the first time) becomes a Bezier curve back to the first curve's start, heading, bank and widening.
    /// </summary>
    /// <returns>The curve added, or none when the track was already a circuit.</returns>
    public RacetrackCurve? CreateCircuit()
    {
        if (Curves.Count == 0)
            throw new InvalidOperationException("Must have at least 1 curve to create a circuit");
        RacetrackCurve? added = null;
        if (MeshOverrun != RacetrackMeshOverrunOption.Loop)
        {
            hostServices.ObjectChanging(this);
            MeshOverrun = RacetrackMeshOverrunOption.Loop;
            added = NewCurveObject();
            added.Index = Curves.Count - 1;
            InvalidateSegments();
            RepositionCurves();
        }
        var curves = Curves;
        var closing = curves[^1];
        var turns = 0f;
        foreach (var c in curves)
            turns += c.Angles.Y;
        hostServices.ObjectChanging(closing);
        closing.Type = RacetrackCurveType.Bezier;
        closing.EndPosition = curves[0].Transform.LocalPosition;
        closing.Angles = new System.Numerics.Vector3(
            StartCurveAngles.X,
            RacetrackUtil.LocalAngle(closing.Angles.Y - turns),
            StartCurveAngles.Z
        );
        closing.Widening = StartCurveWidening;
        InvalidateSegments();
        CreateMeshes(curves.Count - 2, curves.Count);
        return added;
    }

    /// <summary>Takes every curve's template away and deletes all generated objects.</summary>
    public void RemoveTemplates()
    {
        foreach (var curve in Curves)
        {
            hostServices.ObjectChanging(curve);
            curve.Template = null;
        }
        DeleteMeshes();
    }

    /// <summary>
    /// Schedules the road from the curve before <paramref name="curve"/> on: to the end of the track, or, for a
    /// change to that one curve, over its neighbours and around the first Bezier curve after it.
    /// </summary>
    public void ScheduleCreateMeshes(RacetrackCurve curve, bool isSingleCurveOnly)
    {
        scheduleCreate = true;
        scheduleFrom = curve.Index - 1;
        if (!isSingleCurveOnly)
        {
            scheduleTo = Curves.Count;
            scheduleBezier = -1;
            return;
        }
        scheduleTo = curve.Index + 2;
        scheduleBezier = -1;
        var curves = Curves;
        for (var i = curve.Index + 1; i < curves.Count; i++)
            if (curves[i].Type == RacetrackCurveType.Bezier)
            {
                scheduleBezier = curves[i].Index;
                break;
            }
    }

    internal void ScheduleCreateMeshes(int fromIndex, int toIndex)
    {
        scheduleFrom = fromIndex;
        scheduleTo = toIndex;
        scheduleCreate = true;
        scheduleBezier = -1;
    }

    /// <summary>Runs the scheduled rebuild, if any; the schedule is cleared even when the build fails.</summary>
    public void CreateScheduledMeshes()
    {
        if (!scheduleCreate)
            return;
        try
        {
            CreateMeshes(scheduleFrom, scheduleTo);
            if (scheduleBezier >= 0)
            {
                // A Bezier curve's fixed end makes its shape depend on where the curves before it end.
                var s = Math.Max(scheduleTo, scheduleBezier - 1);
                if (s < scheduleBezier + 2)
                    CreateMeshes(s, scheduleBezier + 2);
            }
        }
        finally
        {
            scheduleCreate = false;
        }
    }

    /// <summary>Gives a new curve the last one's shape; after a Bezier curve it starts as 50 units straight ahead.</summary>
    internal void ConfigureNewCurve(RacetrackCurve? last, RacetrackCurve curve)
    {
        if (last is null)
            return;
        curve.Length = last.Length;
        curve.Angles = last.Angles;
        curve.Widening = last.Widening;
        curve.IsJump = last.IsJump;
        curve.CanRespawn = last.CanRespawn;
        if (last.Type == RacetrackCurveType.Bezier)
        {
            curve.Type = RacetrackCurveType.Arc;
            curve.Angles = curve.Angles with { Y = 0f };
            curve.Length = 50f;
            _ = Segments;
        }
        curve.Type = last.Type;
    }

    private RacetrackCurve NewCurveObject()
    {
        var obj = new SceneObject("Curve", Transform);
        hostServices.ObjectCreated(obj);
        return obj.AddComponent<RacetrackCurve>();
    }
}
