using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Maps;

/// <summary>
/// A closed circuit of about 3.2 km in any theme: a long start straight, banked bends, a tunnel, a jump over a
/// gap between two sky ramps, an S-bend and a long back straight that climbs over a bridge. No stretch comes
/// within 110 m of another.
/// </summary>
public static class DemoCircuit
{
    /// <summary>Metres along the road from its start to the start point, where player 1's car starts.</summary>
    public const float StartAt = 20f;

    /// <summary>
    /// Lays the circuit with its sky, ground, skyline and start point in the scene being built; the road is built
    /// as it starts.
    /// </summary>
    public static Racetrack Build(SceneryTheme theme, Transform? parent = null) =>
        Lay(theme, parent).StartPoint(StartAt).Finish();

    /// <summary>The circuit's curves alone, closed, for callers that dress or build it themselves.</summary>
    public static ThemedTrack Lay(SceneryTheme theme, Transform? parent = null) =>
        ThemedTrack
            .Begin(theme, "Demo circuit", parent)
            .Straight(360f)
            .Turn(200f, 90f, bank: 8f)
            .Straight(140f)
            .Tunnel(120f)
            .Straight(80f)
            .Turn(160f, 60f, bank: 6f)
            .Straight(90f)
            .Jump(ramp: 40f, gap: 24f, lift: 10f)
            .Straight(110f)
            .Turn(120f, -45f, bank: 5f)
            .Turn(170f, 90f, bank: 8f)
            .Straight(120f)
            .Turn(220f, 60f, bank: 6f)
            .Straight(200f)
            .Straight(80f, pitch: -5f)
            .Bridge(80f)
            .Bridge(80f, pitch: 5f)
            .Straight(80f)
            .Straight(120f)
            .Turn(180f, 105f, bank: 10f)
            .Straight(230f)
            .Close();
}
