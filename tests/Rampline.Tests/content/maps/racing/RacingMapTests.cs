using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Racing;
using Rampline.Engine.Scenes;
using Rampline.Tests.Content.Maps.AgainstTime;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.Racing;

/// <summary>
/// Each Racing map: a grid of eight on the road behind the start with the player in slot 4, and the autopilot
/// in the stock starter car, from that slot, finishing on its wheels, never put back on the road, in a race of
/// about one and a half to two and a half minutes.
/// </summary>
public sealed class RacingMapTests(ITestOutputHelper output) : EngineTest
{
    public static TheoryData<int> Maps() => [.. Enumerable.Range(1, RacingMaps.All.Count)];

    /// <summary>All six maps built side by side in one scene, not yet started.</summary>
    private static List<MapBuild> BuildAll()
    {
        var builds = new List<MapBuild>();
        RunScene(_ =>
        {
            foreach (var map in RacingMaps.All)
                builds.Add(map.Build(new SceneObject(map.Name).Transform));
        });
        Assert.Equal(6, builds.Count);
        return builds;
    }

    [Fact]
    public void Every_map_bends_no_tighter_than_150_m_and_has_no_jump_for_the_pack()
    {
        foreach (var build in BuildAll())
        foreach (var curve in build.Track.Curves)
        {
            var where = $"{build.Track.Transform.Parent!.Object.Name}, curve {curve.Index}";
            Assert.False(curve.IsJump, $"{where} is a jump");
            var turn = MathF.Abs(curve.Angles.Y) * MathF.PI / 180f;
            if (turn > 1e-4f)
                Assert.True(curve.Length / turn >= 150f, $"{where}: a radius of {curve.Length / turn:F0} m");
        }
    }

    [Fact]
    public void Every_map_sets_eight_grid_slots_apart_on_its_road_with_the_player_in_slot_4()
    {
        foreach (var build in BuildAll())
        {
            var name = build.Track.Transform.Parent!.Object.Name;
            Assert.Equal(8, build.Grid.Count);
            Assert.Equal(build.Grid[4], build.Start);
            Assert.Equal(build.Grid[5], build.Start2);
            var finish = Along(build, build.Finish.Position);
            for (var k = 0; k < 8; k++)
            {
                var (metres, across) = Where(build, build.Grid[k].Position);
                Assert.True(MathF.Abs(across) < 10f, $"{name}: slot {k} {across:F1} m across");
                Assert.True(metres > 10f && metres < finish - 1000f, $"{name}: slot {k} {metres:F0} m along");
                for (var j = 0; j < k; j++)
                    Assert.True(
                        Vector3.Distance(build.Grid[j].Position, build.Grid[k].Position) > 7f,
                        $"{name}: slots {j} and {k} overlap"
                    );
            }
            Assert.True(Where(build, build.Grid[0].Position).Metres > Where(build, build.Grid[6].Position).Metres);
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_player_finishes_on_its_wheels_in_90_to_150_seconds(int map)
    {
        var run = MapTrialRun.Load(3, map);
        var drive = run.ToFinish(200f);
        output.WriteLine(
            $"map {map}: {drive.Seconds:F2} s, loaded in {run.LoadMs:F0} ms, lowest up {drive.LowestUp:F2}"
        );

        Assert.True(drive.Finished, $"map {map}: not at the finish after {drive.Seconds:F0} s");
        Assert.InRange(drive.Seconds, 90f, 150f);
        Assert.True(drive.LowestUp > 0.6f, $"map {map}: tipped to {drive.LowestUp:F2} of upright");
        Assert.True(drive.LongestStep < 3f, $"map {map}: moved {drive.LongestStep:F1} m in a frame, {drive.Where}");
    }

    private static float Along(MapBuild build, Vector3 p) => Where(build, p).Metres;

    /// <summary>Metres along the road to the nearest point of its centre line, and metres across from it.</summary>
    private static (float Metres, float Across) Where(MapBuild build, Vector3 p)
    {
        var track = build.Track;
        var best = float.MaxValue;
        var at = 0;
        for (var i = 0; i < track.Segments.Count; i += 4)
        {
            var d = Vector3.DistanceSquared(TrackPose.On(track, i * track.SegmentLength).Position, p);
            if (d < best)
                (best, at) = (d, i);
        }
        var pose = TrackPose.On(track, at * track.SegmentLength);
        return (at * track.SegmentLength, Vector3.Dot(p - pose.Position, pose.Right));
    }
}
