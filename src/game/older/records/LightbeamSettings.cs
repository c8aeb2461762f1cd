namespace Rampline.Game.Older.Records;

/// <summary>The settings of a light-beam mesh: a cone's two radii, its length and its subdivisions.</summary>
public sealed record LightbeamSettings
{
    public float RadiusTop { get; init; } = 1f;
    public float RadiusBottom { get; init; } = 5f;
    public float Length { get; init; } = 10f;
    public int Subdivisions { get; init; } = 25;
    public int SubdivisionsHeight { get; init; } = 6;
}
