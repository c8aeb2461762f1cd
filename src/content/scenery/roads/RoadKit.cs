using Rampline.Content.Scenery.Props;
using Rampline.Content.Scenery.Themes;
using Rampline.Game.Track.Meshes;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// A theme's road templates: the open road straight and in either turn (chevrons on the outside), the sky ramp
/// for jumps, the tunnel through a hill and the bridge. Each is a template whose root carries the track's mesh
/// template; all share the lamps' and the rows' spacing groups, so their rhythm runs on from one to the next.
/// </summary>
public sealed class RoadKit
{
    private RoadKit(SceneryTheme theme)
    {
        var m = ThemeMaterials.For(theme);
        var lamps = new RoadLamps(theme, m);
        var behind = BehindSets.For(theme, m);
        var open = new OpenRoad(theme, m, lamps, behind);
        Straight = open.Build("Road", turn: 0);
        RightTurn = open.Build("Road right", turn: 1);
        LeftTurn = open.Build("Road left", turn: -1);
        Ramp = Ramps.Build(theme, m, behind);
        Tunnel = Tunnels.Build(theme, m, behind.Where(Tunnels.ClearsHill));
        Bridge = Bridges.Build(theme, m, lamps, behind);
    }

    public RacetrackMeshTemplate Straight { get; }
    public RacetrackMeshTemplate RightTurn { get; }
    public RacetrackMeshTemplate LeftTurn { get; }
    public RacetrackMeshTemplate Ramp { get; }
    public RacetrackMeshTemplate Tunnel { get; }
    public RacetrackMeshTemplate Bridge { get; }

    private static readonly Dictionary<SceneryTheme, RoadKit> Cache = [];

    /// <summary>The road kit of a theme, built on first use and shared by every track of that theme.</summary>
    public static RoadKit For(SceneryTheme theme)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(theme, out var kit))
                Cache[theme] = kit = new RoadKit(theme);
            return kit;
        }
    }
}
