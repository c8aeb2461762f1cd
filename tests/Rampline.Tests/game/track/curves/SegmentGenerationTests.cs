/*
 * Checks how a track's curves are cut into short segments, and how the curve objects are then
 * placed along the road. Each test lays out a small track with TrackLayout and reads Segments or
 * GetCurveSegments; generating the segments also writes results back to the curves, such as end
 * positions and a Bezier curve's length. RepositionCurves moves the curve objects and fills
 * CurveInfos. The expected counts rest on segments 0.25 units long plus one closing segment after
 * the last curve, so 10 units give 41.
 */
using System.Numerics;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Curves;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Curves;

public sealed class SegmentGenerationTests : EngineTest
{
    [Fact]
    public void A_track_without_curves_has_one_closing_segment_at_its_origin()
    {
        var track = TrackLayout.Begin().Track;
        var segment = Assert.Single(track.Segments);
        Assert.Equal(Vector3.Zero, segment.Position);
        Assert.Null(segment.Curve);
        track.RepositionCurves();
        // The infos are an empty array here, not null: repositioning has to cope with a track that
        // has no curves.
        Assert.Empty(track.CurveInfos!);
    }

    [Fact]
    public void An_arc_turns_evenly_per_segment_and_writes_its_end_position()
    {
        var track = TrackLayout.Begin().Arc(1f, turn: 90f).Track;
        var segments = track.Segments;
        Assert.Equal(5, segments.Count);
        // Segment k holds the heading at its start: 90 / 4 = 22.5° a segment gives 0, 22.5, 45 and
        // 67.5. The full 90° is reached by the closing segment.
        for (var k = 0; k < 4; k++)
            TrackAssert.Near(22.5f * k, segments[k].Direction.Y);
        TrackAssert.Near(segments[4].Position, track.Curves[0].EndPosition, 1e-6f);
        TrackAssert.Near(90f, segments[4].Direction.Y);
    }

    [Fact]
    public void A_quarter_circle_ends_a_radius_ahead_and_a_radius_to_the_right()
    {
        var track = TrackLayout.Begin().Arc(50f, turn: 90f).Arc(10f).Track;
        _ = track.Segments;
        // Arc length over the angle in radians: 50 / 1.5708 is about 31.83.
        var radius = 50f / (MathF.PI / 2f);
        // Each step is taken along the heading at its start, so the polygon falls short by about half a step.
        TrackAssert.Near(new Vector3(radius, 0f, radius), track.Curves[0].EndPosition, 0.2f);
        var second = track.GetCurveSegments(track.Curves[1]).ToList();
        // The closing segment names the last curve, so it counts among its segments.
        Assert.Equal(41, second.Count);
        // At a heading of 90° the road runs along +X, so a 0.25 step has no Z part.
        TrackAssert.Near(new Vector3(0.25f, 0f, 0f), second[0].PositionDelta, 1e-5f);
    }

    [Theory]
    [InlineData(Racetrack1DInterpolationType.Linear, 7.5f)]
    [InlineData(Racetrack1DInterpolationType.Bezier, 6.0937f)]
    public void Bank_blends_from_the_previous_curve_either_straight_or_eased(
        Racetrack1DInterpolationType blend,
        float quarterBank
    )
    {
        // The bank climbs from the previous curve's 0° to 30° over the middle curve's 40 segments.
        // Segment 10 is a quarter of the way: linear gives 30 × 0.25 = 7.5°, while the eased blend
        // still lags at about a fifth.
        var track = TrackLayout
            .Begin(settings: t => t.BankAngleInterpolation = blend)
            .Arc(10f)
            .Arc(10f, bank: 30f)
            .Arc(10f)
            .Track;
        var middle = track.GetCurveSegments(track.Curves[1]).ToList();
        Assert.Equal(0f, middle[0].Direction.Z);
        TrackAssert.Near(quarterBank, middle[10].Direction.Z);
        // The bank is blended inside a segment too, towards the next one.
        var m = middle[10].GetSegmentToTrack(0.125f);
        // 0.125 is half of a 0.25 segment, so the expected bank is the mean of the two segments'
        // banks.
        var halfway = (middle[10].Direction.Z + middle[11].Direction.Z) / 2f;
        var expectedUp = Vector3.Transform(Vector3.UnitY, Rampline.Engine.Maths.Vectors.Euler(0f, 0f, halfway));
        TrackAssert.Near(expectedUp, Vector3.TransformNormal(Vector3.UnitY, m), 1e-4f);
    }

    [Fact]
    public void Pitch_and_widening_move_in_even_steps_to_the_curves_end_values()
    {
        var track = TrackLayout.Begin().Arc(10f, pitch: -10f, widening: new(2f, 4f)).Track;
        var s = track.Segments;
        Assert.Equal(41, s.Count);
        TrackAssert.Near(-10f * 20 / 40, s[20].Direction.X);
        TrackAssert.Near(1f, s[20].Widening.Left);
        TrackAssert.Near(2f, s[20].Widening.Right);
        // The right side widens by 4 / 40 = 0.1 a segment, so half a segment adds 0.05 to the 2 at
        // segment 20.
        TrackAssert.Near(2.05f, s[20].GetWidening(0.125f).Right);
        TrackAssert.Near(-10f, s[40].Direction.X);
        TrackAssert.Near(4f, s[40].Widening.Right);
        // Pitching up (negative) climbs.
        Assert.True(s[40].Position.Y > 0.5f);
    }

    [Fact]
    public void A_bezier_curve_gets_a_whole_number_of_segments_that_follow_its_tangent()
    {
        var track = TrackLayout.Begin().Bezier(new Vector3(20f, 0f, 20f), turn: 90f).Arc(5f).Track;
        var bezier = track.Curves[0];
        var own = track.GetCurveSegments(bezier).ToList();
        // Multiples of 0.25 are exact in a float, so no tolerance is needed.
        Assert.Equal(own.Count * 0.25f, bezier.Length);
        // The straight line to the end is 28.28 units and a quarter circle of radius 20 is 31.4;
        // the length must lie around these.
        Assert.InRange(bezier.Length, 28f, 34f);
        TrackAssert.Near(0f, own[0].Direction.Y, 0.01f);
        TrackAssert.Near(90f, own[^1].Direction.Y, 3f);
        Assert.True(Vector3.Distance(own[^1].Position, bezier.EndPosition) <= 0.25f + 1e-4f);
        // The next curve starts where the Bezier curve's last segment starts, heading as the Bezier curve ends.
        var next = track.GetCurveSegments(track.Curves[1]).First();
        Assert.Equal(own[^1].Position, next.Position);
        TrackAssert.Near(90f, next.Direction.Y);
    }

    [Fact]
    public void A_straight_bezier_curve_is_as_long_as_the_distance_to_its_end()
    {
        var track = TrackLayout.Begin().Bezier(new Vector3(0f, 0f, 10f)).Track;
        // The length reads 50 until the segments have been generated, which replaces it with the
        // measured 10; the discarded read below is there to trigger that.
        Assert.Equal(50f, track.Curves[0].Length);
        _ = track.Segments;
        Assert.Equal(10f, track.Curves[0].Length);
        Assert.All(track.Segments, s => TrackAssert.Near(0f, s.Direction.Y));
    }

    [Fact]
    public void Curve_objects_are_placed_on_the_road_with_respawn_points_and_normals()
    {
        var track = TrackLayout.Begin().Arc(20f).Arc(20f, bank: 30f).Arc(1f).Track;
        track.Transform.SetPositionAndRotation(
            new Vector3(100f, 0f, 0f),
            Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f)
        );
        // The track's pose is set first because the curve objects' world poses follow from it. The
        // quarter turn takes the track's +Z to world +X, so curve 1, 20 units along, lands at 100
        // + 20 = 120. The infos stay in the track's own space, so the values checked below carry
        // neither the offset nor the turn.
        track.RepositionCurves();
        var infos = track.CurveInfos!;
        Assert.Equal(3, infos.Length);
        TrackAssert.Near(new Vector3(120f, 0f, 0f), track.Curves[1].Transform.Position);
        TrackAssert.Near(Vector3.UnitX, track.Curves[1].Transform.Forward);

        TrackAssert.Near(Vector3.UnitY, infos[0].Normal);
        TrackAssert.Near(new Vector3(0f, 0.75f, 2f), infos[0].RespawnPosition);
        TrackAssert.Near(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, infos[0].RespawnRotation));
        Assert.Equal([0f, 20f, 40f], infos.Select(i => i.zOffset));

        // Halfway through the banked curve the bank is halfway too (15°); positive bank tips the up vector left.
        var bank = MathF.PI / 12f;
        TrackAssert.Near(new Vector3(-MathF.Sin(bank), MathF.Cos(bank), 0f), infos[1].Normal);
        var up = Vector3.Transform(Vector3.UnitY, infos[1].RespawnRotation);
        Assert.True(up.X < -0.01f, "The respawn pose leans with the road's bank.");

        // A curve shorter than the respawn offset puts its respawn point at its middle.
        TrackAssert.Near(40.5f, infos[2].RespawnPosition.Z, 0.01f);
    }

    /// <summary>
    /// The upper end belongs to the range and the lower does not: -180 becomes 180, and 540 loses
    /// one full turn to become 180 as well.
    /// </summary>
    [Theory]
    [InlineData(180f, 180f)]
    [InlineData(181f, -179f)]
    [InlineData(-180f, 180f)]
    [InlineData(-181f, 179f)]
    [InlineData(540f, 180f)]
    [InlineData(0f, 0f)]
    public void Local_angles_wrap_into_the_half_open_range_around_zero(float angle, float expected) =>
        Assert.Equal(expected, RacetrackUtil.LocalAngle(angle));
}
