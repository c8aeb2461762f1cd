using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// What the maps of one kind share: how their ends are set out, what dresses every one of them after its own
/// landmark and props, and the name their landmark object takes (none: the landmark's own).
/// </summary>
public sealed record MapKind(MapEnds Ends, Action<LaidMap>? Dress = null, string? LandmarkName = null)
{
    /// <summary>
    /// A map of this kind whose road <paramref name="lay"/> lays in <paramref name="theme"/>, finished as every
    /// map is (<see cref="PointToPoint.Finish"/>), then set out by <paramref name="place"/> with its landmark,
    /// hazards and props, and dressed as its kind is.
    /// </summary>
    public MapDef Map(
        string name,
        string remembered,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Action<LaidMap> place
    ) =>
        new(
            name,
            remembered,
            parent =>
            {
                var map = PointToPoint.Finish(lay(ThemedTrack.Begin(theme, "Track", parent)), parent, Ends);
                var laid = new LaidMap(parent, map, theme, this);
                place(laid);
                Dress?.Invoke(laid);
                return map;
            }
        );
}
