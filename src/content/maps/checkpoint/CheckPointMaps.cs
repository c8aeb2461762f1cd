/*
 * Builds a fixed list of point-to-point maps as data, each entry pairing a function that lays the
 * road with one that dresses it. The road function chains straights, turns, jumps, bridges and
 * tunnels, each starting where the last one ended. The dressing function gets the laid road and
 * stands a landmark beside it, at a distance measured along the track. Every entry goes through
 * one shared map kind, which carries the gate step, so no entry places gates itself.
 */
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Landmarks.City;
using Rampline.Content.Scenery.Landmarks.Dams;
using Rampline.Content.Scenery.Landmarks.Harbour;
using Rampline.Content.Scenery.Landmarks.Space;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.CheckPoint;

/// <summary>
/// The six Check Point maps, easiest first: point-to-point roads with a gate to drive through every
/// <see cref="GateSpacing"/> metres, each run through in under a minute when driven cleanly.
/// </summary>
public static class CheckPointMaps
{
    /// <summary>
    /// Must stay above zero, because the loop in LaidMap.Gates advances by this amount and would
    /// never end at zero. The first gate stands one spacing past the start line, and a gate is
    /// placed only if more than half a spacing is left before the finish line. Lighthouse Point's
    /// pieces add up to 2090 m, so gates run from 230 m while below 2090 - 70 - 100 = 1920 m: nine
    /// of them, the last at 1830 m.
    /// </summary>
    public const float GateSpacing = 200f;

    /// <summary>A gate every <see cref="GateSpacing"/> metres on every map.</summary>
    private static MapKind Run { get; } = LandmarkRoad.Kind(laid => laid.Gates(GateSpacing));

    /// <summary>
    /// Has to stay below Run: static initialisers run in the order they are written, and this one
    /// calls Run.Map, so placed above it would find Run not yet set. A turn's first number is its
    /// length and the second its angle. Landmark distances count from the road's first end, so
    /// changing a piece ahead of a landmark shifts where it stands against the bends. In Lighthouse
    /// Point, 520 m is 20 m into the second straight (260 + 240 = 500), and -70 puts the lighthouse
    /// 70 m to the left.
    /// </summary>
    public static IReadOnlyList<MapDef> All { get; } =
    [
        Run.Map(
            "Lighthouse Point",
            "Lighthouse",
            Themes.Coast,
            r =>
                r.Straight(260f)
                    .Turn(240f, 70f, bank: 6f)
                    .Straight(300f)
                    .Turn(220f, -60f, bank: 6f)
                    .Straight(260f)
                    .Turn(280f, 90f, bank: 8f)
                    .Straight(530f),
            laid => laid.Landmark(Lighthouse.Mesh(), 520f, -70f)
        ),
        Run.Map(
            "Falls Road",
            "Waterfall",
            Themes.Forest,
            r =>
                r.Straight(220f)
                    .Turn(200f, -80f, bank: 6f)
                    .Straight(180f)
                    .Turn(180f, 70f, bank: 6f)
                    .Bridge(120f)
                    .Straight(200f)
                    .Turn(220f, -90f, bank: 8f)
                    .Straight(260f)
                    .Turn(160f, 50f, bank: 5f)
                    .Straight(330f),
            laid => laid.Landmark(Waterfall.Mesh(), 760f, 95f)
        ),
        Run.Map(
            "Rocket Range",
            "Rocket on its pad",
            Themes.Canyon,
            r =>
                r.Straight(220f)
                    .Turn(160f, 90f, bank: 8f)
                    .Straight(160f)
                    .Jump(ramp: 40f, gap: 20f, lift: 8f)
                    .Straight(200f)
                    .Turn(180f, -100f, bank: 8f)
                    .Straight(180f)
                    .Turn(140f, 60f, bank: 6f)
                    .Straight(200f)
                    .Turn(130f, -100f, bank: 8f)
                    .Straight(360f),
            laid => laid.Landmark(Rocket.Mesh(), 640f, 90f)
        ),
        Run.Map(
            "Cable Car Pass",
            "Cable car",
            Themes.Alpine,
            r =>
                r.Straight(180f)
                    .Turn(150f, 110f, bank: 8f)
                    .Straight(150f)
                    .Turn(150f, -110f, bank: 8f)
                    .Straight(120f)
                    .Tunnel(140f)
                    .Straight(150f)
                    .Turn(130f, 90f, bank: 8f)
                    .Straight(200f)
                    .Turn(160f, -80f, bank: 6f)
                    .Straight(150f)
                    .Turn(140f, 120f, bank: 8f)
                    .Straight(200f),
            laid => laid.Landmark(CableCar.Mesh(), 900f, -160f, 90f)
        ),
        Run.Map(
            "Crane Docks",
            "Harbour crane",
            Themes.HarbourDusk,
            r =>
                r.Straight(200f)
                    .Turn(90f, 45f, bank: 4f)
                    .Turn(90f, -45f, bank: 4f)
                    .Straight(160f)
                    .Turn(140f, 110f, bank: 8f)
                    .Straight(140f)
                    .Jump(ramp: 40f, gap: 22f, lift: 9f)
                    .Straight(140f)
                    .Turn(120f, -90f, bank: 8f)
                    .Turn(120f, 90f, bank: 8f)
                    .Straight(160f)
                    .Turn(150f, -70f, bank: 6f)
                    .Straight(160f)
                    .Turn(110f, 80f, bank: 8f)
                    .Straight(160f),
            laid => laid.Landmark(HarbourCrane.Mesh(), 600f, -100f)
        ),
        Run.Map(
            "Billboard Run",
            "Neon billboard tower",
            Themes.NeonNight,
            r =>
                r.Straight(200f)
                    .Turn(100f, 60f, bank: 6f)
                    .Turn(100f, -60f, bank: 6f)
                    .Straight(120f)
                    .Tunnel(120f)
                    .Straight(100f)
                    .Turn(140f, -120f, bank: 8f)
                    .Straight(120f)
                    .Jump(ramp: 40f, gap: 22f, lift: 9f)
                    .Straight(120f)
                    .Turn(120f, 90f, bank: 8f)
                    .Turn(110f, -70f, bank: 6f)
                    .Straight(100f)
                    .Bridge(80f)
                    .Straight(120f)
                    .Turn(120f, -100f, bank: 8f)
                    .Straight(160f),
            laid => laid.Landmark(BillboardTower.Mesh(), 560f, 70f)
        ),
    ];
}
