using System.Numerics;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Meshes;

namespace Rampline.Content.Scenery;

/// <summary>
/// Lays a track in a theme: each piece picks its road template (straight, a turn with chevrons on the outside,
/// the sky ramp, the tunnel, the bridge), turns bank in and out smoothly, and <see cref="Finish"/> adds the theme's sky,
/// ground and skyline sized to the track. The road itself is built when the scene starts.
/// </summary>
/// <example><code>
/// ThemedTrack.Begin(Themes.Alpine).Straight(300).Turn(200, 90, bank: 8).Jump().Straight(200).Close().Finish();
/// </code></example>
public sealed class ThemedTrack
{
    private readonly RoadKit kit;
    private readonly TrackLayout layout;
    private RacetrackMeshTemplate? current;

    private ThemedTrack(SceneryTheme theme, TrackLayout layout)
    {
        Theme = theme;
        kit = RoadKit.For(theme);
        this.layout = layout;
    }

    public SceneryTheme Theme { get; }

    public Racetrack Track => layout.Track;

    /// <summary>A new themed track object in the scene being built (or under a parent).</summary>
    public static ThemedTrack Begin(SceneryTheme theme, string name = "Track", Transform? parent = null) =>
        new(
            theme,
            TrackLayout.Begin(
                name,
                parent,
                t =>
                {
                    t.RemoveInternalFaces = true;
                    t.BankAngleInterpolation = Racetrack1DInterpolationType.Bezier;
                }
            )
        );

    public ThemedTrack Straight(float length, float pitch = 0f) =>
        Use(kit.Straight).Then(l => l.Arc(length, pitch: pitch, bank: 0f));

    /// <summary>
    /// A bend of <paramref name="turn"/> degrees (positive right), leaning <paramref name="bank"/> degrees into
    /// it: a quarter of its length to bank in, half at full bank, a quarter to come level again.
    /// </summary>
    public ThemedTrack Turn(float length, float turn, float bank = 0f)
    {
        var lean = turn > 0f ? -bank : bank;
        Use(turn > 0f ? kit.RightTurn : kit.LeftTurn);
        layout.Arc(length * 0.25f, turn * 0.25f, pitch: 0f, bank: lean);
        layout.Arc(length * 0.5f, turn * 0.5f, bank: lean);
        layout.Arc(length * 0.25f, turn * 0.25f, bank: 0f);
        return this;
    }

    /// <summary>A ramp of <paramref name="ramp"/> metres rising to <paramref name="lift"/> degrees, a gap, and a landing ramp as long.</summary>
    public ThemedTrack Jump(float ramp = 40f, float gap = 24f, float lift = 10f)
    {
        Use(kit.Ramp).Then(l => l.Arc(ramp, pitch: -lift, bank: 0f));
        layout.Jump(gap, pitch: lift);
        current = null;
        return Use(kit.Ramp).Then(l => l.Arc(ramp, pitch: 0f));
    }

    /// <summary>
    /// A bridge of <paramref name="length"/> metres on piers, straight, its pitch going to <paramref name="pitch"/>
    /// degrees (positive noses down) over its length, as the road climbs onto it or comes off it.
    /// </summary>
    public ThemedTrack Bridge(float length, float pitch = 0f) =>
        Use(kit.Bridge).Then(l => l.Arc(length, pitch: pitch, bank: 0f));

    /// <summary>A straight tunnel through a grassy hill.</summary>
    public ThemedTrack Tunnel(float length) => Use(kit.Tunnel).Then(l => l.Arc(length, pitch: 0f, bank: 0f));

    /// <summary>Closes the circuit with a curve back to the start, and lets the road wrap past its end onto the start.</summary>
    public ThemedTrack Close()
    {
        var turns = Track.Curves.Sum(c => c.Angles.Y);
        Use(kit.Straight);
        layout.Bezier(Vector3.Zero, turn: RacetrackUtil.LocalAngle(-turns), pitch: 0f, bank: 0f);
        Track.MeshOverrun = RacetrackMeshOverrunOption.Loop;
        // The last chunk wraps over the first; a few centimetres keep the two from flickering at a distance.
        Track.LoopYOffset = -0.03f;
        return this;
    }

    /// <summary>
    /// Adds the sky, sun and fog, the ground and the skyline round the track, and has the road and its colliders
    /// built when the scene starts. Returns the track.
    /// </summary>
    public Racetrack Finish()
    {
        var (centre, radius) = Extent();
        var parent = Track.Transform.Parent;
        World.Environment.Build(Theme, parent);
        Ground.Build(Theme, centre, radius + 250f, radius + 2600f, parent);
        Skyline.Build(Theme, centre, radius + 420f, parent);
        Track.Object.AddComponent<BuildTrackAtRuntime>();
        return Track;
    }

    /// <summary>
    /// Sets out the start point "startPointRef", where a race puts player 1's car: on the road
    /// <paramref name="metres"/> along it, facing along it.
    /// </summary>
    public ThemedTrack StartPoint(float metres)
    {
        var start = new SceneObject("startPointRef", Track.Transform.Parent);
        var pose =
            Track.GetSegment((int)(metres / Track.SegmentLength)).GetSegmentToTrack(0f) * Track.Transform.WorldMatrix;
        Matrix4x4.Decompose(pose, out _, out var rotation, out var at);
        // A car's origin is on the ground between its wheels: a hair above the road, it settles at once.
        start.Transform.SetPositionAndRotation(at + Vector3.Transform(new Vector3(0f, 0.05f, 0f), rotation), rotation);
        return this;
    }

    /// <summary>The middle of the road's extent on the ground, and the distance from it to the farthest road.</summary>
    public (Vector3 Centre, float Radius) Extent()
    {
        var segments = Track.Segments;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        var world = Track.Transform.WorldMatrix;
        foreach (var s in segments)
        {
            var p = Vector3.Transform(s.Position, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var centre = (min + max) * 0.5f;
        var radius = 0f;
        foreach (var s in segments)
            radius = MathF.Max(
                radius,
                Vector2.Distance(
                    new(centre.X, centre.Z),
                    new(Vector3.Transform(s.Position, world).X, Vector3.Transform(s.Position, world).Z)
                )
            );
        return (centre, radius);
    }

    private ThemedTrack Use(RacetrackMeshTemplate template)
    {
        if (current != template)
            layout.Template(template);
        current = template;
        return this;
    }

    private ThemedTrack Then(Action<TrackLayout> lay)
    {
        lay(layout);
        return this;
    }
}
