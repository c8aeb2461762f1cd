using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Landmarks.Sky;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// Fly Parkour map 6, the hardest, over the neon city at night: four flights, the longest at the steepest
/// lift, an S of bends between platforms, meteors falling from the sky, a trophy at the finish, and the hover
/// saucer hanging over the city to the right.
/// </summary>
internal static class SaucerCity
{
    public static MapDef Map =>
        SkyCourse.Map(
            "Saucer City",
            HoverSaucer.Name,
            Themes.NeonNight,
            road =>
                road.Straight(250f) // 0–250
                    .Jump(44f, 44f, 15f) // lip 294, landing 338–382
                    .Straight(90f) // 382–472
                    .Turn(240f, 90f, bank: 10f) // 472–712
                    .Straight(60f) // 712–772
                    .Turn(240f, -90f, bank: 10f) // 772–1012
                    .Straight(90f) // 1012–1102
                    .Jump(46f, 48f, 16f) // lip 1148, landing 1196–1242
                    .Straight(90f) // 1242–1332
                    .Jump(44f, 44f, 15f) // lip 1376, landing 1420–1464
                    .Straight(60f) // 1464–1524
                    .Jump(44f, 44f, 15f) // lip 1568, landing 1612–1656
                    .Straight(712f), // 1656–2368, the finish at 2278
            at =>
            {
                HazardKit.MeteorShower(at.Parent);
                at.Lights(1656f, 2188f);
                // The trophy stands on the kerb beside the run-in, clear of the line a car takes to the finish.
                TrackPropKit.Trophy(at.Parent, at.Turned(2210f, -(RoadSizes.Half + 1.2f), 90f));
                HoverSaucer.Build(at.Parent, at.Ahead(100f, 460f, -100f, 60f), 0f, at.Theme);
            }
        );
}
