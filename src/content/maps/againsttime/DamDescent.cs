using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Dams;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 4, in the mountains: tighter bends, a climb onto a long viaduct across the valley in sight of the dam, and a twisting run down to the finish.
/// </summary>
public static class DamDescent
{
    public static MapDef Map { get; } =
        AgainstTimeMaps.Sprint.Map(
            "Dam Descent",
            "Dam",
            Themes.Alpine,
            road =>
                road.Straight(160f)
                    .Turn(150f, 60f, bank: 7f)
                    .Straight(100f, pitch: -4f)
                    .Bridge(120f, pitch: -4f)
                    .Bridge(100f)
                    .Bridge(150f)
                    .Bridge(100f, pitch: 4f)
                    .Bridge(120f, pitch: 4f)
                    .Straight(100f, pitch: 0f)
                    .Turn(140f, -70f, bank: 8f)
                    .Straight(90f)
                    .Turn(150f, 65f, bank: 8f)
                    .Straight(100f)
                    .Turn(120f, -45f, bank: 6f)
                    .Straight(400f),
            laid => laid.Landmark(Dam.Mesh(), 640f, -330f, 180f)
        );
}
