using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps;

/// <summary>A plain road from a start to a finish in each theme, for a discipline whose own maps are not laid yet.</summary>
public static class StarterMaps
{
    public static IReadOnlyList<MapDef> Six(string prefix) =>
        [
            .. Themes.All.Select(
                (theme, k) =>
                    new MapDef(
                        prefix + " " + (k + 1),
                        theme.Name,
                        parent =>
                        {
                            var themed = ThemedTrack
                                .Begin(theme, "Track", parent)
                                .Straight(300f)
                                .Turn(200f, 60f, bank: 6f)
                                .Straight(250f)
                                .Turn(180f, -60f, bank: 6f)
                                .Straight(300f);
                            var track = themed.Finish();
                            return MapBuilds.Along(track, 40f, -40f, grid: true);
                        }
                    )
            ),
        ];
}
