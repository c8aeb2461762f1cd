using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Versus;

/// <summary>
/// Dresses a split-screen map: sirens either side of the start, glowing road lights along both
/// barriers, and on the harder maps turbines and cutters behind the barriers and loose clutter by the kerbs.
/// </summary>
internal static class VersusDressing
{
    /// <summary>Metres between road lights on each side.</summary>
    private const float LightSpacing = 90f;

    /// <summary>Metres kept clear of clutter after the start, for the start area and the first sprint.</summary>
    private const float ClearStart = 300f;

    public static void Props(LaidMap laid, bool hard)
    {
        var root = new SceneObject("Props", laid.Parent).Transform;
        var track = laid.Map.Track;
        const float Outside = RoadSizes.Barrier + 1.2f;
        foreach (var side in new[] { -1f, 1f })
            TrackPropKit.Siren(root, TrackPose.On(track, laid.Ends.StartAt + 12f, side * Outside));
        var end = laid.FinishAt;
        var k = 0;
        for (var m = laid.Ends.StartAt + 40f; m < end; m += LightSpacing * 0.5f, k++)
            TrackPropKit.RoadLight(root, TrackPose.On(track, m, (k % 2 == 0 ? -1f : 1f) * Outside));
        if (!hard)
            return;
        k = 0;
        for (var m = ClearStart; m < end - 100f; m += 260f, k++)
        {
            var side = k % 2 == 0 ? 1f : -1f;
            if (k % 2 == 0)
                TrackPropKit.Vents(root, TrackPose.On(track, m, side * (Outside + 5f)));
            else
                TrackPropKit.Cutter(root, TrackPose.On(track, m, side * (Outside + 3f)));
            TrackPropKit.Clutter(root, TrackPose.On(track, m + 40f, -side * (RoadSizes.Half - 1.5f)));
        }
    }
}
