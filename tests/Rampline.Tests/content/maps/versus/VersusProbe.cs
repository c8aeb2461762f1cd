/*
 * Builds each of twelve split-screen maps, measures its road and landmark, lets the autopilot
 * drive it for up to 150 s and prints one line of figures, setting no limits on them.
 */
using System.Numerics;
using Rampline.Content.Scenes;
using Rampline.Tests.Content.Maps.CheckPoint;

namespace Rampline.Tests.Content.Maps.Versus;

public sealed class VersusProbe : MapTrialTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void Probe(int n)
    {
        var ms = Load(() => MapTrialScene.ChooseVersus(n), 0);
        var segs = Track.Segments.Select(s => Vector3.Transform(s.Position, Track.Transform.WorldMatrix)).ToArray();
        var near = float.MaxValue;
        var step = Track.SegmentLength;
        // Compares every fourth segment only with those at least 150 m further on, since
        // neighbours along the road are close anyway. Height is left out, so a road crossing over
        // itself reads as almost 0.
        for (var i = 0; i < segs.Length; i += 4)
        for (var j = i + (int)(150f / step); j < segs.Length; j += 4)
            near = MathF.Min(near, new Vector2(segs[i].X - segs[j].X, segs[i].Z - segs[j].Z).Length());
        var mark = Rampline.Engine.Scenes.Runtime
            .FindAll<Rampline.Engine.Graphics.MeshRenderer>()
            .Where(r => r.Object.Transform.Parent?.Object.Name == Rampline.Content.Maps.VersusMaps.All[n - 1].Name && r.Mesh?.Name is not ("Finish arch" or "Road end"))
            .Select(r => r.Transform.Position)
            .ToList();
        // Distance over the ground from the first mesh found to the nearest segment; -1 means no
        // mesh matched.
        var d = mark.Count == 0 ? -1f : segs.Min(s => new Vector2(s.X - mark[0].X, s.Z - mark[0].Z).Length());
        var run = Drive(150f);
        Console.WriteLine($"V{n}: load {ms:F0} ms, length {segs.Length * step:F0}, clearance {near:F0}, landmark {d:F0} ({mark.Count}), {run}");
    }
}
