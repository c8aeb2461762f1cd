namespace Rampline.Engine.Graphics;

/// <summary>
/// How far away a plan view, such as a minimap looking straight down, shows things: in a plan a thing is as
/// large at any depth, so it takes the detail it would have at the distance where a 60° view shows it as large,
/// and what would be under three pixels across is left out (a map marks the cars with its own icons).
/// </summary>
internal readonly struct PlanScale
{
    private const float SmallestPixels = 3f;

    private static readonly float HalfViewTan = MathF.Tan(30f * MathF.PI / 180f);

    /// <summary>Pixels a metre covers in the plan.</summary>
    public float PixelsPerMetre { get; init; }

    /// <summary>The distance of a 60° view that shows a metre as large.</summary>
    public float Distance { get; init; }

    public static PlanScale For(Camera camera, float pixelHeight)
    {
        var halfHeight = MathF.Max(camera.OrthographicSize, 0.01f);
        return new PlanScale { PixelsPerMetre = pixelHeight / (2f * halfHeight), Distance = halfHeight / HalfViewTan };
    }

    /// <summary>
    /// Whether the plan draws a renderer: one with a draw distance of its own (or of its layer) thins out as it
    /// would at <see cref="Distance"/>; one under <see cref="SmallestPixels"/> across is not drawn; the quality's general draw
    /// distance does not apply, since a plan shows the whole of its square.
    /// </summary>
    public bool Draws(MeshRenderer r, in Bounds bounds, QualitySettings quality)
    {
        if (bounds.Radius * 2f * PixelsPerMetre < SmallestPixels)
            return false;
        var own = r.DrawDistance > 0f || Culling.LayerDrawDistance(r.Layer) > 0f;
        return !own || Distance <= Culling.DrawDistance(r, quality);
    }
}
