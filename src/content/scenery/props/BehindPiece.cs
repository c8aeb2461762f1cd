using Rampline.Engine.Graphics;

namespace Rampline.Content.Scenery.Props;

/// <summary>
/// One row of middle-distance scenery: a mesh set out at <see cref="X"/> metres across (negative left) every
/// <see cref="Before"/> + <see cref="After"/> metres of its spacing group, then grounded and varied where it lands.
/// </summary>
internal sealed record BehindPiece(
    string Name,
    Mesh Mesh,
    Material[] Materials,
    float X,
    int Group,
    float Before,
    float After
)
{
    public float Clearance { get; init; } = 22f;
    public bool Turns { get; init; } = true;
    public float MinScale { get; init; } = 0.8f;
    public float MaxScale { get; init; } = 1.25f;
    public float Jitter { get; init; } = 4f;
    public float DrawDistance { get; init; } = 650f;
    public bool Shadows { get; init; } = true;
}
