using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>
/// A strip left behind its moving object, fading over <see cref="Time"/> seconds; stopping
/// <see cref="Emitting"/> ends the strip, and starting again begins a new one (skid marks).
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private TrailRenderer? owner;
    private List<float> ownBirths = [];
    private bool breakNext = true;
    private bool emitting = true;

    /// <summary>Seconds a point lives.</summary>
    public float Time = 2f;

    /// <summary>Metres the object must move before a new point is laid.</summary>
    public float MinVertexDistance = 0.25f;

    /// <summary>Most points kept; the oldest go first.</summary>
    public int MaxPoints = 512;

    public bool Emitting
    {
        get => emitting;
        set
        {
            if (emitting && !value)
                breakNext = true;
            emitting = value;
        }
    }

    public void Clear()
    {
        Points.Clear();
        Births.Clear();
        breakNext = true;
        MarkChanged();
    }

    protected override void OnLateFrame()
    {
        var now = Clock.Time;
        var points = Points;
        var births = Births;
        var removed = 0;
        while (removed < births.Count && now - births[removed] >= Time)
            removed++;
        if (removed > 0)
        {
            points.RemoveRange(0, removed);
            births.RemoveRange(0, removed);
            if (points.Count > 0)
                points[0] = points[0] with { BreakBefore = true };
            MarkChanged();
        }
        if (emitting)
        {
            var p = Transform.Position;
            var last = points.Count > 0 ? points[^1].Position : p;
            if (
                breakNext
                || points.Count == 0
                || Vector3.DistanceSquared(last, p) >= MinVertexDistance * MinVertexDistance
            )
            {
                if (points.Count >= MaxPoints)
                {
                    points.RemoveAt(0);
                    births.RemoveAt(0);
                }
                points.Add(new RibbonPoint(p, StartWidth, Color.White, breakNext));
                births.Add(now);
                breakNext = false;
                MarkChanged();
            }
        }
        if (points.Count > 0 && (Colors is not null || StartWidth != EndWidth))
            Recolour(now);
    }

    /// <summary>Width and colour follow each point's age: the gradient's 0 is new, 1 is about to go.</summary>
    private void Recolour(float now)
    {
        var points = Points;
        var births = Births;
        for (var i = 0; i < points.Count; i++)
        {
            var age = Time > 0f ? Mathx.Clamp01((now - births[i]) / Time) : 0f;
            points[i] = points[i] with
            {
                Width = Mathx.Lerp(StartWidth, EndWidth, age),
                Color = Colors?.Evaluate(age) ?? Color.White,
            };
        }
        MarkChanged();
    }

    private List<float> Births
    {
        get
        {
            if (owner != this)
            {
                ownBirths = [.. ownBirths];
                owner = this;
            }
            return ownBirths;
        }
    }
}
