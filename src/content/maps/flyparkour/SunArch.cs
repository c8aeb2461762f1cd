using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery.Landmarks.Rocks;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// Fly Parkour map 2, high over the canyon: three flights, the middle one the longest, boost pads before the
/// take-offs, and the sun arch standing out of the canyon floor to the right of the second flight.
/// </summary>
internal static class SunArch
{
    public static MapDef Map =>
        SkyCourse.Map(
            "Sun Arch",
            SkyArch.Name,
            Themes.Canyon,
            road =>
                road.Straight(250f) // 0–250
                    .Jump(40f, 36f, 13f) // lip 290, landing 326–366
                    .Straight(150f) // 366–516
                    .Turn(250f, 90f, bank: 10f) // 516–766
                    .Straight(120f) // 766–886
                    .Jump(44f, 40f, 14f) // lip 930, landing 970–1014
                    .Straight(150f) // 1014–1164
                    .Turn(220f, -60f, bank: 8f) // 1164–1384
                    .Straight(150f) // 1384–1534
                    .Jump(40f, 36f, 13f) // lip 1574, landing 1610–1650
                    .Straight(338f), // 1650–1988, the finish at 1898
            at =>
            {
                PickupKit.Gem(at.Parent, at.At(1250f, 5f, 1.2f), "KeySunArch");
                SkyArch.Build(at.Parent, at.AheadOnGround(150f, 460f, -190f), at.Heading(150f), at.Theme);
            }
        );
}
