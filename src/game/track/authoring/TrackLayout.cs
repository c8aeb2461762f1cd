using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Meshes;

namespace Rampline.Game.Track.Authoring;

/// <summary>
/// Lays out a track's curve objects from code, one call a curve piece. Pitch, bank and widening are where the
/// road ends up at the piece's end; left out, they stay as the piece before ended. Turns are relative, positive
/// to the right; a positive pitch noses down and a positive bank lifts the right edge (so a right turn banks negative).
/// </summary>
/// <example><code>
/// TrackLayout.Begin("Coast").Template(road).Arc(60).Arc(80, turn: 90, bank: 8).Jump(20).Bezier(new(0, 0, -40), turn: 90).Track
/// </code></example>
public sealed class TrackLayout
{
    private RacetrackMeshTemplate? nextTemplate;
    private Vector3 angles;
    private RacetrackWidening widening;

    private TrackLayout(Racetrack track)
    {
        Track = track;
        angles = track.StartCurveAngles;
        widening = track.StartCurveWidening;
    }

    /// <summary>The track being laid out.</summary>
    public Racetrack Track { get; }

    /// <summary>The curve laid last; none before the first.</summary>
    public RacetrackCurve? Last { get; private set; }

    /// <summary>A new track object, with the track settings given, in the scene being built (or under a parent).</summary>
    public static TrackLayout Begin(string name = "Track", Transform? parent = null, Action<Racetrack>? settings = null)
    {
        var track = new SceneObject(name, parent).AddComponent<Racetrack>();
        settings?.Invoke(track);
        return new TrackLayout(track);
    }

    /// <summary>Lays curves onto an existing track, after its last curve.</summary>
    public static TrackLayout Continue(Racetrack track)
    {
        var layout = new TrackLayout(track);
        if (track.Curves.Count > 0)
        {
            layout.Last = track.Curves[^1];
            layout.angles = layout.Last.Angles;
            layout.widening = layout.Last.Widening;
        }
        return layout;
    }

    /// <summary>The road template from the next curve on.</summary>
    public TrackLayout Template(RacetrackMeshTemplate template)
    {
        nextTemplate = template;
        return this;
    }

    /// <summary>An arc: <paramref name="length"/> track units, turning <paramref name="turn"/> degrees (positive right).</summary>
    public TrackLayout Arc(
        float length,
        float turn = 0f,
        float? pitch = null,
        float? bank = null,
        RacetrackWidening? widening = null
    ) => Add(RacetrackCurveType.Arc, length, Vector3.Zero, turn, pitch, bank, widening);

    /// <summary>A cubic Bezier curve to a point in track space, ending <paramref name="turn"/> degrees from its start heading.</summary>
    public TrackLayout Bezier(
        Vector3 to,
        float turn = 0f,
        float? pitch = null,
        float? bank = null,
        RacetrackWidening? widening = null,
        float startControl = 0.35f,
        float endControl = 0.35f
    )
    {
        Add(RacetrackCurveType.Bezier, 50f, to, turn, pitch, bank, widening);
        Last!.StartControlPtDist = startControl;
        Last.EndControlPtDist = endControl;
        return this;
    }

    /// <summary>A gap of <paramref name="length"/> with no road; cars are never put back over it.</summary>
    public TrackLayout Jump(float length, float turn = 0f, float? pitch = null)
    {
        Add(RacetrackCurveType.Arc, length, Vector3.Zero, turn, pitch, null, null);
        Last!.IsJump = true;
        Last.CanRespawn = false;
        return this;
    }

    /// <summary>Adjusts the curve laid last (its respawn flag, face removal, a control distance).</summary>
    public TrackLayout Curve(Action<RacetrackCurve> setup)
    {
        if (Last is null)
            throw new InvalidOperationException($"Track ({Track.Name}) has no curve to adjust yet.");
        setup(Last);
        return this;
    }

    private TrackLayout Add(
        RacetrackCurveType type,
        float length,
        Vector3 to,
        float turn,
        float? pitch,
        float? bank,
        RacetrackWidening? widenTo
    )
    {
        angles = new Vector3(pitch ?? angles.X, turn, bank ?? angles.Z);
        widening = widenTo ?? widening;
        var index = Track.Transform.ChildCount;
        var curve = new SceneObject($"Curve {index}", Track.Transform).AddComponent<RacetrackCurve>();
        curve.Type = type;
        curve.Length = length;
        curve.EndPosition = to;
        curve.Angles = angles;
        curve.Widening = widening;
        curve.Template = nextTemplate;
        curve.Index = index;
        nextTemplate = null;
        Last = curve;
        return this;
    }
}
