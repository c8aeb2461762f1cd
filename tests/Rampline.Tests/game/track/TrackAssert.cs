/*
 * Compares positions by straight-line distance, not axis by axis, and single numbers by absolute
 * difference, each within a tolerance that defaults to a thousandth.
 */
using System.Numerics;

namespace Rampline.Tests.Game.Track;

/// <summary>Approximate comparisons for positions and angles along a generated road.</summary>
internal static class TrackAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        var d = Vector3.Distance(expected, actual);
        // A NaN coordinate fails here, because NaN is not less than or equal to the tolerance.
        Assert.True(d <= tolerance, $"Expected {expected}, got {actual} ({d} apart).");
    }

    public static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
