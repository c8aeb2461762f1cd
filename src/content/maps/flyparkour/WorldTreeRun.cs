using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery.Landmarks.Rocks;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// Fly Parkour map 4, the first of the hard ones, over the forest: four long flights, two of them back to
/// back, boost pads before the take-offs, and the world tree towering over the road to the right.
/// </summary>
internal static class WorldTreeRun
{
    public static MapDef Map =>
        SkyCourse.Map(
            "World Tree",
            WorldTree.Name,
            Themes.Forest,
            road =>
                road.Straight(250f) // 0–250
                    .Jump(44f, 42f, 14f) // lip 294, landing 336–380
                    .Straight(130f) // 380–510
                    .Turn(240f, -90f, bank: 10f) // 510–750
                    .Straight(100f) // 750–850
                    .Jump(44f, 44f, 15f) // lip 894, landing 938–982
                    .Straight(100f) // 982–1082
                    .Turn(230f, 80f, bank: 10f) // 1082–1312
                    .Straight(90f) // 1312–1402
                    .Jump(44f, 44f, 15f) // lip 1446, landing 1490–1534
                    .Straight(80f) // 1534–1614
                    .Jump(44f, 40f, 14f) // lip 1658, landing 1698–1742
                    .Straight(456f), // 1742–2198, the finish at 2108
            at =>
            {
                PickupKit.Gem(at.Parent, at.At(1200f, 6f, 1.2f), "KeyWorldTreeRun");
                TrackPropKit.Vents(at.Parent, at.At(600f, 17f, -6f));
                WorldTree.Build(at.Parent, at.AheadOnGround(150f, 460f, 100f), 0f, at.Theme);
            }
        );
}
