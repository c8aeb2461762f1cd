namespace Rampline.Content.Scenery.Paint;

/// <summary>
/// A small seeded sequence of numbers in 0..1 for looks only (texture grain, prop variety), kept apart from the
/// chance that play uses so that scenery never changes a race.
/// </summary>
internal struct Hash(int seed)
{
    private uint state = (uint)seed * 2654435761u + 0x9E3779B9u;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>A stable number in 0..1 for a point on the ground, so the same spot always looks the same.</summary>
    public static float At(float x, float z, int salt = 0)
    {
        var h = unchecked(
            (uint)(int)MathF.Floor(x * 4f) * 0x8da6b343u
            + (uint)(int)MathF.Floor(z * 4f) * 0xd8163841u
            + (uint)salt * 0xcb1ab31fu
        );
        // A finaliser with little bias, so that neighbouring spots get unrelated numbers.
        h ^= h >> 16;
        h *= 0x7feb352du;
        h ^= h >> 15;
        h *= 0x846ca68bu;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
