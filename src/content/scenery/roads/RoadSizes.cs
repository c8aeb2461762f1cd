namespace Rampline.Content.Scenery.Roads;

/// <summary>Metres of the road kit, across from the centre line and along one chunk.</summary>
public static class RoadSizes
{
    /// <summary>Half the asphalt's width: 24 m of road, wide enough for a pack of computer drivers.</summary>
    public const float Half = 12f;

    public const float KerbOuter = 13.5f;

    /// <summary>Where the barrier's face stands.</summary>
    public const float Barrier = 14.8f;

    /// <summary>Where the verge ends and the embankment's slope and skirt begin; the skirt reaches well below the ground.</summary>
    public const float VergeEnd = 22f;

    public const float Slope = 28f;

    public const float Skirt = 31f;

    /// <summary>One chunk's length, and its rows: the road bends smoothly on corners of 60 m and more.</summary>
    public const float Chunk = 8f;

    public const int Rows = 4;

    /// <summary>
    /// The height of the open ground: the road runs on a low embankment, so a banked bend's inner edge stays
    /// above the ground.
    /// </summary>
    public const float GroundLevel = -3f;
}
