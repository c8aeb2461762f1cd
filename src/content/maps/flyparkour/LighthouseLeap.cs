using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery.Landmarks.Sky;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// Fly Parkour map 5, over the harbour at dusk: three long flights, a long descent between platforms, road
/// lights along the last stretch, and the sky lighthouse on its floating rock to the left of the first bend.
/// </summary>
internal static class LighthouseLeap
{
    public static MapDef Map =>
        SkyCourse.Map(
            "Lighthouse Leap",
            SkyLighthouse.Name,
            Themes.HarbourDusk,
            road =>
                road.Straight(250f) // 0–250
                    .Jump(44f, 42f, 14f) // lip 294, landing 336–380
                    .Straight(100f) // 380–480
                    .Turn(260f, 100f, bank: 10f) // 480–740
                    .Straight(100f) // 740–840
                    .Jump(44f, 44f, 15f) // lip 884, landing 928–972
                    .Straight(120f) // 972–1092
                    .Straight(80f, pitch: 4f) // 1092–1172, going down
                    .Straight(80f) // 1172–1252
                    .Turn(200f, -70f, bank: 10f) // 1252–1452
                    .Straight(80f) // 1452–1532
                    .Jump(44f, 46f, 15f) // lip 1576, landing 1622–1666
                    .Straight(512f), // 1666–2178, the finish at 2088
            at =>
            {
                at.Lights(1680f, 1998f);
                PickupKit.Gem(at.Parent, at.At(1130f, 0f, 1.2f), "KeyLighthouseLeap");
                SkyLighthouse.Build(at.Parent, at.Ahead(100f, 430f, -90f, -20f), 0f, at.Theme);
            }
        );
}
