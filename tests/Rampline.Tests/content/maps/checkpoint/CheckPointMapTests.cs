using System.Numerics;
using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Content.Maps.CheckPoint;

public sealed class CheckPointMapTests : MapTrialTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Probe(int n)
    {
        var ms = Load(() => MapTrialScene.Choose(4, n), 4);
        var segs = Track.Segments.Select(s => Vector3.Transform(s.Position, Track.Transform.WorldMatrix)).ToArray();
        var near = float.MaxValue;
        var step = Track.SegmentLength;
        for (var i = 0; i < segs.Length; i += 4)
        for (var j = i + (int)(150f / step); j < segs.Length; j += 4)
            near = MathF.Min(near, new Vector2(segs[i].X - segs[j].X, segs[i].Z - segs[j].Z).Length());
        var marks = Runtime
            .FindAll<MeshRenderer>()
            .Where(r =>
                r.Mesh?.Name
                    is "Lighthouse"
                        or "Waterfall"
                        or "Rocket"
                        or "Cable car"
                        or "Harbour crane"
                        or "Billboard tower"
            )
            .Select(r => r.Transform.Position)
            .ToList();
        var mark = marks.Count == 0 ? -1f : segs.Min(s => new Vector2(s.X - marks[0].X, s.Z - marks[0].Z).Length());
        var run = Drive(120f);
        Console.WriteLine(
            $"CP{n}: load {ms:F0} ms, length {segs.Length * step:F0}, clearance {near:F0}, landmark {mark:F0}, {run}"
        );
    }
}
