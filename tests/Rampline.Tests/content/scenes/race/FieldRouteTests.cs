using Rampline.Content.Maps;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenes;
using Rampline.Content.Scenes.Race;
using Rampline.Engine.Navigation;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Track;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Scenes.Race;

/// <summary>The computer drivers' route and the surface they plan over, on each racing map.</summary>
public sealed class FieldRouteTests : EngineTest
{
    public static TheoryData<int> Maps() => [.. Enumerable.Range(1, CareerMaps.For(3).Count)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_route_runs_past_the_line_over_a_surface_without_gaps(int map)
    {
        MapTrialScene.ChooseRace(map);
        Runtime.Start(GameScenes.Create(), 1);
        Runtime.LoadNow(MapTrialScene.Name);
        Frame(1f / 30f);
        var track = Runtime.FindFirst<Racetrack>()!;
        var finish = FieldRoute.MetresAt(track, SceneObject.Find("LevelFinish")!.Transform.Position);
        var route = Runtime.FindFirst<Dravik_AIWaypointsContainer>()!;
        var last = FieldRoute.MetresAt(track, route.waypoints[^1].Position);
        // A waypoint counts as passed this far short of it, and past the last one a driver stops.
        var radius = Runtime.FindFirst<Dravik_AICarController>()!.nextWaypointPassRadius;
        Assert.True(last - radius > finish + 20f, $"the last waypoint is {last - finish:F0} m past the line");
        // Across the whole width a pack spreads over, from the grid to beyond the line, the surface is whole.
        var surface = NavigationSystem.Current.Surface;
        var start = FieldRoute.MetresAt(track, route.waypoints[0].Position) - 40f;
        for (var m = start; m < last; m += 2f)
            foreach (var across in new[] { -8f, 0f, 8f })
                Assert.True(
                    surface.TryFind(TrackPose.On(track, m, across, 0.3f).Position, out _, out _),
                    $"no surface {m:F0} m along, {across} m across"
                );
    }
}
