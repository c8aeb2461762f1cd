using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.Courses;

/// <summary>
/// Every Stunt and Fly Parkour map's landmark stands where it is seen from the road but clear of it: no part of
/// it within a car's reach of the road, its middle within sight of some stretch of it.
/// </summary>
public sealed class LandmarkTests(ITestOutputHelper output) : EngineTest
{
    public static TheoryData<CourseCase> Maps() => CourseMapTests.Maps();

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_landmark_stands_in_sight_of_the_road_and_clear_of_it(CourseCase map)
    {
        var def = CareerMaps.For(map.Mode)[map.Map - 1];
        var run = CourseRun.Load(map.Mode, map.Map);
        var track = Racetrack.Instance!;
        var world = track.Transform.WorldMatrix;
        var road = track.Segments.Select(s => Vector3.Transform(s.Position, world)).ToArray();
        var landmark = SceneObject.Find(def.Landmark);
        Assert.NotNull(landmark);
        var nearest = float.PositiveInfinity;
        foreach (var renderer in landmark.GetComponentsInChildren<MeshRenderer>())
        {
            var m = renderer.Transform.WorldMatrix;
            foreach (var v in renderer.Mesh!.Vertices)
            {
                var p = Vector3.Transform(v, m);
                foreach (var r in road)
                    // Only what stands within a wall's height of the road's level could be met by a car.
                    if (MathF.Abs(p.Y - r.Y) < 12f)
                        nearest = MathF.Min(nearest, Vector2.Distance(new(p.X, p.Z), new(r.X, r.Z)));
            }
        }
        var centre = landmark.Transform.Position;
        var sight = road.Min(r => Vector2.Distance(new(centre.X, centre.Z), new(r.X, r.Z)));
        output.WriteLine($"{map} {def.Landmark}: nearest part {nearest:F0} m from the road, middle {sight:F0} m");
        Assert.True(nearest > 25f, $"{def.Landmark} reaches to {nearest:F0} m from the road");
        Assert.InRange(sight, 60f, 600f);
        Assert.True(run.LoadMs > 0);
    }
}
