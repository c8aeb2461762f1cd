/*
 * Checks the list of segments a Racetrack computes from its curves and keeps until it is
 * invalidated. TrackLayout builds small tracks; reading Segments triggers the build, and
 * GetSegment also answers for indexes outside the list, depending on the track's overrun option.
 * Bad lengths are accepted while a track is laid out and reported only when Segments is read. The
 * last test loads scenes to see that the static Racetrack.Instance and the cached segments don't
 * leak from a template or an earlier scene.
 */
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Curves;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Curves;

public sealed class SegmentCacheTests : EngineTest
{
    /// <summary>
    /// A negative index gives the first segment. Both look-ups return the cached objects and not
    /// copies, so a change to one would show in the list.
    /// </summary>
    [Fact]
    public void Look_ups_before_and_inside_the_track_return_the_cached_segments_themselves()
    {
        var track = TrackLayout.Begin().Arc(2f).Track;
        Assert.Same(track.Segments[0], track.GetSegment(-3));
        Assert.Same(track.Segments[5], track.GetSegment(5));
    }

    /// <summary>
    /// Index n, one past the list, sits at the last segment's position but is a new object. After
    /// the 90-degree turn the track heads along +X, so index n + 4 lies four segments of 0.25
    /// further, which is 1 unit. Direction and widening stop changing, but the widening reached is
    /// kept.
    /// </summary>
    [Fact]
    public void Past_the_end_an_extrapolated_track_carries_on_straight_from_its_last_segment()
    {
        var track = TrackLayout.Begin().Arc(2f, turn: 90f, widening: new(1f, 1f)).Track;
        var n = track.Segments.Count;
        var last = track.Segments[n - 1];
        var atEnd = track.GetSegment(n);
        Assert.NotSame(last, atEnd);
        Assert.Equal(last.Position, atEnd.Position);
        var further = track.GetSegment(n + 4);
        TrackAssert.Near(last.Position + new Vector3(1f, 0f, 0f), further.Position);
        Assert.Equal(Vector3.Zero, further.DirectionDelta);
        Assert.Equal(RacetrackWidening.zero, further.WideningDelta);
        Assert.Equal(last.Widening, further.Widening);
        Assert.Same(last.Curve, further.Curve);
    }

    [Fact]
    public void Past_the_end_a_looped_track_wraps_onto_its_start_slightly_lowered()
    {
        var track = TrackLayout
            .Begin(settings: t => t.MeshOverrun = RacetrackMeshOverrunOption.Loop)
            .Arc(2f)
            .Arc(2f, turn: 30f)
            .Track;
        var n = track.Segments.Count;
        var wrapped = track.GetSegment(n + 3);
        // Index n + 3 lands on segment 3, moved down by 0.001.
        Assert.Equal(track.Segments[3].Position + new Vector3(0f, -0.001f, 0f), wrapped.Position);
        // Segment 3 belongs to the first curve, but its wrapped copy reports the track's last
        // curve, the one being overrun.
        Assert.Same(track.Curves[1], wrapped.Curve);
        Assert.Equal(track.Segments[3].Direction, wrapped.Direction);
    }

    /// <summary>
    /// The option is looked at only for an index past the end, so the last real segment is still
    /// returned with an undefined option.
    /// </summary>
    [Fact]
    public void An_unknown_overrun_option_is_refused_past_the_end()
    {
        var track = TrackLayout.Begin(settings: t => t.MeshOverrun = (RacetrackMeshOverrunOption)7).Arc(1f).Track;
        Assert.Same(track.Segments[^1], track.GetSegment(track.Segments.Count - 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => track.GetSegment(track.Segments.Count));
    }

    [Fact]
    public void The_cache_is_rebuilt_only_after_an_invalidation_even_one_an_undo_rolled_back()
    {
        var track = TrackLayout.Begin().Arc(10f).Track;
        var first = track.Segments;
        Assert.Same(first, track.Segments);
        // Changing a curve alone does not refresh the cache. Code that edits curves must call
        // InvalidateSegments, or it goes on reading the old segments.
        track.Curves[0].Length = 20f;
        Assert.Same(first, track.Segments);

        track.InvalidateSegments();
        var second = track.Segments;
        Assert.NotSame(first, second);
        // A length of 20 in steps of 0.25 makes 80 steps, plus the starting segment.
        Assert.Equal(81, second.Count);
        Assert.Equal(new Vector3(0f, 0f, 20f), track.Curves[0].EndPosition);

        // An authoring tool's undo restores the required version the cache had before.
        track.segmentsRequiredVersion = 1;
        // The required version is now lower than the one last built. The rebuild shows that any
        // difference counts, not only a higher number.
        Assert.NotSame(second, track.Segments);
        track.InvalidateSegments();
        // Counting on from the restored 1 would give 2, a number already used for an earlier
        // build. The result of 3 keeps each invalidation distinct.
        Assert.Equal(3, track.segmentsRequiredVersion);
    }

    /// <summary>
    /// The faulty curve is the second one and the message calls it "Curve 1", as the names count
    /// from 0.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void An_arc_length_that_is_not_positive_and_finite_is_an_error_naming_the_curve(float length)
    {
        var track = TrackLayout.Begin().Arc(10f).Arc(length).Track;
        var e = Assert.Throws<InvalidOperationException>(() => track.Segments);
        Assert.Contains("Curve (Curve 1)", e.Message);
    }

    /// <summary>
    /// The first case needs 4 billion segments, more than an int can count. In the second, a step
    /// of 1e-30 is too small to move a float of ordinary size, so a loop that adds it up would
    /// never reach 50.
    /// </summary>
    [Theory]
    [InlineData(1e9f, 0.25f)]
    [InlineData(50f, 1e-30f)]
    public void A_length_too_long_for_its_segments_is_an_error_and_not_an_endless_walk(float length, float segment)
    {
        var track = TrackLayout.Begin(settings: t => t.SegmentLength = segment).Arc(length).Track;
        var e = Assert.Throws<InvalidOperationException>(() => track.Segments);
        Assert.Contains("Curve (Curve 0) of length", e.Message);
    }

    /// <summary>
    /// The segment length is a setting of the track, so the message names the track and not a
    /// curve.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.25f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_segment_length_that_is_not_positive_and_finite_is_an_error_naming_the_track(float length)
    {
        var track = TrackLayout.Begin("Coast", settings: t => t.SegmentLength = length).Arc(10f).Track;
        var e = Assert.Throws<InvalidOperationException>(() => track.Segments);
        Assert.Contains("Racetrack (Coast)", e.Message);
    }

    /// <summary>
    /// Two separate errors: a curve with no parent at all, and one whose parent has no Racetrack
    /// component.
    /// </summary>
    [Fact]
    public void A_curve_names_its_missing_track_in_the_error()
    {
        var loose = new SceneObject("Loose").AddComponent<RacetrackCurve>();
        Assert.Contains(
            "Curve (Loose) parent is not set",
            Assert.Throws<InvalidOperationException>(() => loose.Track).Message
        );
        var parent = new SceneObject("Plain");
        var child = new SceneObject("Child", parent.Transform).AddComponent<RacetrackCurve>();
        Assert.Contains(
            "does not have a 'Racetrack'",
            Assert.Throws<InvalidOperationException>(() => child.Track).Message
        );
    }

    [Fact]
    public void Every_scene_starts_clean_even_with_a_track_copied_from_a_template()
    {
        var template = new Template("Track", root => TrackLayout.Continue(root.AddComponent<Racetrack>()).Arc(4f));
        var original = template.Prototype.GetComponent<Racetrack>()!;
        // Builds the prototype's cache before copying, so that a cache shared with the copy would
        // show up in the checks below.
        _ = original.Segments;
        Racetrack? copy = null;
        Runtime.Start(
            new SceneTable()
                .Add(3, "Race", _ => copy = template.Instantiate().GetComponent<Racetrack>())
                .Add(4, "Menu", _ => new SceneObject("menu"))
        );
        Runtime.LoadNow("Race");
        Assert.Same(copy, Racetrack.Instance);
        // The copy's segments must point to its own curves; a cache taken over from the template
        // would point to the prototype's.
        Assert.All(copy!.Segments, s => Assert.Same(copy.Curves[0], s.Curve));
        Assert.NotSame(original.Segments, copy.Segments);

        Runtime.LoadNow("Menu");
        // The menu scene has no track, so the reference to the race's track must be gone after the
        // change of scene.
        Assert.Null(Racetrack.Instance);
    }
}
