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
        var h =
            (uint)(MathF.Floor(x * 4f) * 73856093f) ^ (uint)(MathF.Floor(z * 4f) * 19349663f) ^ (uint)(salt * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
