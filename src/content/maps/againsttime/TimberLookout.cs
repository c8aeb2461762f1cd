using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 2, in the forest: quick bends between the pines, a tunnel through a wooded hill and the fire lookout on its stilts high over the trees beyond it.
/// </summary>
public static class TimberLookout
{
    public static MapDef Map { get; } =
        AgainstTimeMaps.Sprint.Map(
            "Timber Lookout",
            "Lookout tower",
            Themes.Forest,
            road =>
                road.Straight(200f)
                    .Turn(200f, -60f, bank: 6f)
                    .Straight(150f)
                    .Turn(180f, 70f, bank: 7f)
                    .Straight(120f)
                    .Tunnel(140f)
                    .Straight(160f)
                    .Turn(220f, -50f, bank: 5f)
                    .Straight(200f)
                    .Turn(160f, 45f, bank: 5f)
                    .Straight(390f),
            laid => laid.Landmark(LookoutTower.Mesh(), 659f, -106f)
        );
}
