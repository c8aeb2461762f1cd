namespace Rampline.Engine.Graphics;

/// <summary>
/// How a loft joins its sections: whether each ring closes, which ring segments share smooth normals (segments of
/// one smoothing group meet smoothly, different groups meet at a hard edge), end caps and texture scale.
/// </summary>
public sealed record LoftOptions
{
    /// <summary>A closed ring joins its last point to its first; an open one (a road strip) does not.</summary>
    public bool Closed { get; init; } = true;

    /// <summary>A smoothing group for each ring segment (segment i runs from point i to i + 1); null puts all in one.</summary>
    public int[]? Groups { get; init; }

    public bool CapStart { get; init; }
    public bool CapEnd { get; init; }

    /// <summary>Metres along the loft for one repeat of the texture's v; u runs 0..1 round the ring.</summary>
    public float VLength { get; init; } = 1f;

    public static LoftOptions Default { get; } = new();
}
