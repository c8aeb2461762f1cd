using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>A strip through points that the game sets: in world space, or in its object's space.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private bool worldSpace = true;
    private bool loop;

    public bool UseWorldSpace
    {
        get => worldSpace;
        set
        {
            worldSpace = value;
            MarkChanged();
        }
    }

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            SetPositions(positions);
        }
    }

    private Vector3[] positions = [];

    public override bool InWorldSpace => worldSpace;

    public int PositionCount => positions.Length;

    public Vector3 GetPosition(int index) => positions[index];

    /// <summary>Replaces the points; width and colour run along them from start to end.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        if (points.Length != positions.Length)
            positions = points.ToArray();
        else
            points.CopyTo(positions);
        var list = Points;
        list.Clear();
        var count = positions.Length + (loop && positions.Length > 2 ? 1 : 0);
        for (var i = 0; i < count; i++)
        {
            var t = count > 1 ? (float)i / (count - 1) : 0f;
            list.Add(
                new RibbonPoint(
                    positions[i % positions.Length],
                    Mathx.Lerp(StartWidth, EndWidth, t),
                    Colors?.Evaluate(t) ?? Color.White
                )
            );
        }
        MarkChanged();
    }

    public void SetPosition(int index, Vector3 position)
    {
        positions[index] = position;
        SetPositions(positions);
    }
}
