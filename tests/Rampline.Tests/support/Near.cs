/*
 * Compares vectors by straight-line distance, a gap of exactly the given distance still counting
 * as equal.
 */
using System.Numerics;

namespace Rampline.Tests.Support;

/// <summary>Comparers that take vectors within a distance of each other as equal, for Assert.Equal.</summary>
public static class Near
{
    public static IEqualityComparer<Vector3> Within(float distance) => new Vectors3(distance);

    public static IEqualityComparer<Vector2> Within2(float distance) => new Vectors2(distance);

    private sealed class Vectors3(float distance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= distance;

        /// <summary>
        /// Equal values must share a hash, and two near vectors could hash differently, so all get
        /// the same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    private sealed class Vectors2(float distance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= distance;

        /// <summary>
        /// Constant for the same reason as in Vectors3.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
