/*
 * Checks maps in two ways. The driving test loads a whole race through MapTrialRun, which waits
 * out the countdown, then places the car by TrackPose and steps frames with no driver input. Both
 * ends are tried in that one loaded race, so position, spin, speed and tracker curve are set
 * afresh for each. The landmark test needs no car: it builds the maps straight into one scene and
 * measures ground distances.
 */
using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Maps.Plan;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Maps.AgainstTime;

/// <summary>
/// The ends and landmarks of the Against Time and Racing maps: a car driven at either end of the road at speed
/// is stopped by the barrier there and stays on the road, and each map's landmark stands where it is seen from
/// the road without standing on it (the stone arch spans it).
/// </summary>
public sealed class MapEndsAndLandmarkTests : EngineTest
{
    public static TheoryData<int, int> Maps() => FallOffRoadTests.Maps();

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_car_run_at_either_end_at_speed_stops_at_the_barrier_on_the_road(int mode, int map)
    {
        var run = MapTrialRun.Load(mode, map);
        var length = TrackPose.Length(run.Track);
        foreach (var (from, backwards) in new[] { (length - 90f, false), (40f, true) })
        {
            var pose = TrackPose.On(run.Track, from, 0f, 0.3f);
            // The half-turn is the right-hand factor, so it acts about the car's own up axis and
            // the car stays flat to a sloping road.
            var facing = backwards
                ? pose.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)
                : pose.Rotation;
            // The car is moved rather than driven here, so the tracker is told which curve now
            // lies under it.
            run.Tracker.currentCurve = run.Track.GetSegment((int)(from / run.Track.SegmentLength)).Curve!.Index;
            run.Car.rigid.AngularVelocity = Vector3.Zero;
            run.Car.Transform.SetPositionAndRotation(pose.Position, facing);
            run.Car.rigid.Velocity = Vector3.Transform(Vector3.UnitZ, facing) * 35f;
            // At 35 m/s the 90 m run takes about 2.6 s, leaving time within the 5 s to come to
            // rest.
            for (var t = 0f; t < 5f; t += 1f / 60f)
                MapTrialRun.Step(1f / 60f);

            var where = $"mode {mode} map {map}, {(backwards ? "start" : "end")}";
            Assert.True(
                run.Car.rigid.Velocity.Length() < 3f,
                $"{where}: still going at {run.Car.rigid.Velocity.Length():F1} m/s"
            );
            Assert.True(run.Tracker.isAboveRoad, $"{where}: off the road at {run.Car.Transform.Position}");
            Assert.True(run.OffCentre() < 14f, $"{where}: at {run.Car.Transform.Position}");
        }
    }

    [Fact]
    public void Every_landmark_stands_off_the_road_within_sight_of_it()
    {
        var maps = CareerMaps.For(1).Concat(CareerMaps.For(3)).ToList();
        var built = new List<(MapDef Def, MapBuild Build, SceneObject Holder)>();
        RunScene(_ =>
        {
            foreach (var map in maps)
            {
                // A holder for each map keeps the later search by landmark name within that map.
                var holder = new SceneObject(map.Name);
                built.Add((map, map.Build(holder.Transform), holder));
            }
        });
        Assert.Equal(12, built.Select(b => b.Def.Landmark).Distinct().Count());
        foreach (var (def, build, holder) in built)
        {
            var landmark = holder.Transform.Find(def.Landmark);
            Assert.True(landmark is not null, $"{def.Name}: no \"{def.Landmark}\"");
            var p = landmark.Position;
            // Height is ignored, and the distance runs to the landmark's origin, not to the edge
            // of its mesh.
            var nearest = build.Track.Segments.Min(s =>
            {
                var q = Vector3.Transform(s.Position, build.Track.Transform.WorldMatrix);
                return new Vector2(q.X - p.X, q.Z - p.Z).Length();
            });
            if (def.Landmark == "Stone arch")
                Assert.True(nearest < 1f, $"{def.Name}: the arch stands {nearest:F0} m off the road");
            else
                Assert.True(nearest is > 80f and < 350f, $"{def.Name}: {def.Landmark} {nearest:F0} m from the road");
        }
    }
}
