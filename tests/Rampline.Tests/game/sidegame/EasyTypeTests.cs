/*
 * Checks EasyType.MatchedLerpType at chosen points, then just beside the points where the elastic
 * curves need a value of their own.
 */
using Rampline.Game.Sidegame.Services;

namespace Rampline.Tests.Game.Sidegame;

/// <summary>The easing curves, and the elastic ones at and around their singular points.</summary>
public sealed class EasyTypeTests
{
    /// <summary>
    /// Worked values: ease-out quad at 0.5 is 1 - 0.5² = 0.75, and in-out quart at 0.25 is 8 ×
    /// 0.25⁴ = 0.03125. A type outside the enum gives t back unchanged.
    /// </summary>
    [Theory]
    [InlineData(LerpType.EaseOutQuad, 0.5f, 0.75f)]
    [InlineData(LerpType.EaseInOutQuart, 0.25f, 0.03125f)]
    [InlineData(LerpType.EaseOutCubic, 1f, 1f)]
    [InlineData(LerpType.EaseInElastic, 0f, 0f)]
    [InlineData(LerpType.EaseOutElastic, 1f, 1f)]
    [InlineData(LerpType.EaseInOutElastic, 0.5f, 0.5f)]
    [InlineData((LerpType)99, 0.3f, 0.3f)]
    public void Each_curve_gives_its_value(LerpType type, float t, float expected) =>
        Assert.Equal(expected, EasyType.MatchedLerpType(type, t), 5);

    [Theory]
    [InlineData(LerpType.EaseInElastic, 0f)]
    [InlineData(LerpType.EaseOutElastic, 1f)]
    [InlineData(LerpType.EaseInOutElastic, 0.5f)]
    public void An_elastic_curve_meets_its_limit_from_both_sides_of_its_singular_point(LerpType type, float at)
    {
        var limit = EasyType.MatchedLerpType(type, at);
        // At 0 and at 1 one of the two steps lies outside the range 0 to 1, so the curve must stay
        // finite and near its limit there too.
        foreach (var d in new[] { -1e-3f, 1e-3f })
        {
            var near = EasyType.MatchedLerpType(type, at + d);
            Assert.False(float.IsNaN(near));
            Assert.InRange(near, limit - 0.05f, limit + 0.05f);
        }
    }
}
