using System.Numerics;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Meshes;

namespace Rampline.Content.Maps;

/// <summary>
/// The proving ground's circuit, laid with the track's own editing operations: an oval of two long straights
/// and two banked half-turns wide enough to take flat out, then a jump inserted into the back straight, then
/// closed into a circuit. About 2.9 km.
/// </summary>
public static class ProvingGroundTrack
{
    /// <summary>Metres of the start straight before the first turn; the grid stands at its start.</summary>
    public const float StartStraight = 420f;

    /// <summary>Radius of both half-turns in metres: about 4 g at 300 km/h, which the handling aids hold.</summary>
    public const float TurnRadius = 190f;

    public static Racetrack Build(SceneryTheme theme, Transform? parent = null)
    {
        var themed = ThemedTrack.Begin(theme, "ProvingGround", parent);
        var track = themed.Track;
        var kit = RoadKit.For(theme);
        var turn = MathF.PI * TurnRadius;

        // The closing curve makes up the last 60 m of the start straight.
        Straight(track.AddCurve(), kit.Straight, StartStraight - 60f);
        Bend(track, kit.RightTurn, turn);
        var back = Straight(track.AddCurve(), kit.Straight, StartStraight);
        Bend(track, kit.RightTurn, turn);

        // The jump goes into the middle of the back straight: ramp up, a gap, a ramp down, and the rest.
        var ramp = Configure(track.InsertCurveAfter(back.Index), kit.Ramp, 40f, pitch: -9f);
        var gap = Configure(track.InsertCurveAfter(ramp.Index), null, 22f, pitch: 9f);
        gap.IsJump = true;
        gap.CanRespawn = false;
        var landing = Configure(track.InsertCurveAfter(gap.Index), kit.Ramp, 40f, pitch: 0f);
        Configure(track.InsertCurveAfter(landing.Index), kit.Straight, 160f, pitch: 0f);
        back.Length = StartStraight - 262f;

        track.CreateCircuit();
        track.Curves[^1].Template = kit.Straight;
        // The last chunk wraps over the first; a few centimetres keep the two from flickering at a distance.
        track.LoopYOffset = -0.03f;
        themed.Finish();
        return track;
    }

    private static RacetrackCurve Straight(RacetrackCurve curve, RacetrackMeshTemplate template, float length) =>
        Configure(curve, template, length, pitch: 0f);

    /// <summary>A 180° right-hander, banked in over its first quarter and out over its last.</summary>
    private static void Bend(Racetrack track, RacetrackMeshTemplate template, float length)
    {
        const float Bank = -10f;
        Configure(track.AddCurve(), template, length * 0.25f, turn: 45f, bank: Bank);
        Configure(track.AddCurve(), null, length * 0.5f, turn: 90f, bank: Bank);
        Configure(track.AddCurve(), null, length * 0.25f, turn: 45f, bank: 0f);
    }

    private static RacetrackCurve Configure(
        RacetrackCurve curve,
        RacetrackMeshTemplate? template,
        float length,
        float turn = 0f,
        float pitch = 0f,
        float bank = 0f
    )
    {
        curve.Type = RacetrackCurveType.Arc;
        curve.Length = length;
        curve.Angles = new Vector3(pitch, turn, bank);
        curve.Template = template;
        curve.IsJump = false;
        return curve;
    }
}
