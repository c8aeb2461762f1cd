using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery.Landmarks.Rocks;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// Fly Parkour map 3, in the alpine sky: a climb between platforms, three flights, boost pads before the
/// take-offs, and the ice spire rising from the glacier to the left of the first bend.
/// </summary>
internal static class IceSpireRun
{
    public static MapDef Map =>
        SkyCourse.Map(
            "Ice Spire",
            IceSpire.Name,
            Themes.Alpine,
            road =>
                road.Straight(250f) // 0–250
                    .Jump(40f, 36f, 12f) // lip 290, landing 326–366
                    .Straight(120f) // 366–486
                    .Straight(100f, pitch: -4f) // 486–586, climbing
                    .Straight(100f) // 586–686
                    .Turn(240f, 80f, bank: 10f) // 686–926
                    .Straight(120f) // 926–1046
                    .Jump(44f, 40f, 14f) // lip 1090, landing 1130–1174
                    .Straight(140f) // 1174–1314
                    .Turn(200f, -70f, bank: 10f) // 1314–1514
                    .Straight(140f) // 1514–1654
                    .Jump(40f, 36f, 12f) // lip 1694, landing 1730–1770
                    .Straight(218f), // 1770–1988, the finish at 1898
            at =>
            {
                at.Lights(486f, 686f);
                PickupKit.Gem(at.Parent, at.At(1400f, -5f, 1.2f), "KeyIceSpireRun");
                IceSpire.Build(at.Parent, at.AheadOnGround(100f, 520f, -90f), 0f, at.Theme);
            }
        );
}
