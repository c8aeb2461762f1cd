using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// The check-point and split-screen maps' road: its start <see cref="Ends"/> 30 m in, its finish 70 m before its
/// end, safe points along it for the reset, its landmark in sight of it (named <see cref="Landmark.Name"/>), then
/// the mode's own dressing.
/// </summary>
public static class LandmarkRoad
{
    public static MapEnds Ends { get; } = new(StartAt: 30f, RunOff: 70f, SafePoints: true);

    /// <summary>
    /// A map whose road <paramref name="lay"/> lays in <paramref name="theme"/>, finished as every map is, its
    /// landmark set out by <paramref name="landmark"/> and the rest dressed by <paramref name="dress"/>.
    /// </summary>
    public static MapDef Map(
        string name,
        string remembered,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Func<LaidMap, SceneObject> landmark,
        Action<LaidMap> dress
    ) =>
        PointToPoint.Map(
            name,
            remembered,
            theme,
            lay,
            Ends,
            laid =>
            {
                landmark(laid).Name = Landmark.Name;
                dress(laid);
            }
        );
}
