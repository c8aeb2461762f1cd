/*
 * Checks the arithmetic that moves points of a road's cross-section when the road is widened or
 * narrowed. A range has two ends and a minimum width: points inside it are stretched in
 * proportion, points beyond its outer end move by the full adjustment, and points on its inner
 * side stay. The tests cover right and left ranges, the case without ranges, and moving ranges
 * into another space.
 */
using System.Numerics;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Warping;
using Range = Rampline.Game.Track.Warping.RacetrackWidenRanges.Range;
using Ranges = Rampline.Game.Track.Warping.RacetrackWidenRanges.Ranges;

namespace Rampline.Tests.Game.Track.Warping;

public sealed class WidenRangeTests
{
    /// <summary>
    /// The range is 0 to 2 with minimum width 1. Widening by 1 scales it by 3 / 2, so 1 becomes
    /// 1.5, while 5 lies outside and becomes 6.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1.5f)]
    [InlineData(2f, 1f, 3f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-3f, 1f, -3f)]
    [InlineData(5f, 1f, 6f)]
    // A narrowing stops at the minimum width: a' is held at −1, so the far edge moves in by 1 only.
    [InlineData(2f, -1.5f, 1f)]
    [InlineData(1f, -1.5f, 0.5f)]
    public void A_right_range_stretches_inside_and_moves_what_lies_beyond(float x, float adjustment, float expected) =>
        Assert.Equal(expected, new Range(0f, 2f, 1f).AdjustRight(x, adjustment), 5);

    [Theory]
    [InlineData(-1f, 1f, -1.5f)]
    [InlineData(-2f, 1f, -3f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-2f, -1.5f, -1f)]
    public void A_left_range_mirrors_the_right(float x, float adjustment, float expected) =>
        Assert.Equal(expected, new Range(-2f, 0f, 1f).AdjustLeft(x, adjustment), 5);

    /// <summary>
    /// Width 1 is already under the minimum of 2, so narrowing does nothing, yet widening by 0.5
    /// still applies.
    /// </summary>
    [Fact]
    public void A_range_already_narrower_than_its_minimum_does_not_narrow()
    {
        var narrow = new Range(0f, 1f, 2f);
        Assert.Equal(1f, narrow.AdjustRight(1f, -0.5f));
        Assert.Equal(1.5f, narrow.AdjustRight(1f, 0.5f));
    }

    [Theory]
    [InlineData(1f, 1f, -4f, -5f)]
    [InlineData(1f, 1f, 4f, 5f)]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(-1f, -1f, -4f, -4f)]
    [InlineData(-1f, -1f, 4f, 4f)]
    public void Without_ranges_each_half_moves_out_by_its_widening_and_never_in(
        float left,
        float right,
        float x,
        float expected
    ) => Assert.Equal(expected, Ranges.zero.Apply(x, new RacetrackWidening(left, right)));

    /// <summary>
    /// Ends are scaled and shifted, so -3 becomes -3 × 2 + 10 = 4, but the minimum width is only
    /// scaled, from 0.5 to 1.
    /// </summary>
    [Fact]
    public void Ranges_move_into_another_space_by_points_and_widths()
    {
        var m = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);
        var moved = new Ranges(new Range(-3f, -1f, 0.5f), new Range(1f, 3f, 0.5f)).Transform(m);
        Assert.Equal(new Range(4f, 8f, 1f), moved.Left);
        Assert.Equal(new Range(12f, 16f, 1f), moved.Right);
    }
}
