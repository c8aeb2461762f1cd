using Rampline.Engine.Maths;

namespace Rampline.Content.Cars.Ground;

/// <summary>
/// The grounds a wheel can stand on. A wheel looks its ground up by the collider's material name, the last entry of
/// that name winning; a wheel with no contact, or on a collider with none of these, counts as on the first.
/// </summary>
public static class GroundMaterials
{
    public static GroundMaterial Asphalt { get; } =
        new(
            "asphalt",
            1f,
            1f,
            0.35f,
            1f,
            new(new Color(0.92f, 0.93f, 0.95f, 0.5f), 30f, 0.9f, 1.6f, 0.5f),
            "skid asphalt",
            true,
            0.05f
        );

    public static GroundMaterial Grass { get; } =
        new(
            "grass",
            0.78f,
            0.72f,
            0.2f,
            1.6f,
            new(new Color(0.36f, 0.5f, 0.22f, 0.7f), 22f, 0.35f, 0.7f, -4f),
            "skid grass",
            false,
            0.25f
        );

    public static GroundMaterial Dirt { get; } =
        new(
            "dirt",
            0.82f,
            0.76f,
            0.15f,
            1.3f,
            new(new Color(0.55f, 0.42f, 0.3f, 0.6f), 36f, 0.8f, 1.4f, 0.2f),
            "skid dirt",
            true,
            0.2f
        );

    public static GroundMaterial Sand { get; } =
        new(
            "sand",
            0.62f,
            0.56f,
            0.1f,
            2.6f,
            new(new Color(0.86f, 0.76f, 0.55f, 0.6f), 44f, 1f, 1.8f, 0.1f),
            "skid sand",
            true,
            0.3f
        );

    public static GroundMaterial Snow { get; } =
        new(
            "snow",
            0.55f,
            0.5f,
            0.12f,
            1.7f,
            new(new Color(0.97f, 0.98f, 1f, 0.8f), 40f, 0.7f, 1.2f, -1f),
            "skid snow",
            true,
            0.08f
        );

    /// <summary>All grounds in look-up order; a ground's index here is the one the wheels report.</summary>
    public static IReadOnlyList<GroundMaterial> All { get; } = [Asphalt, Grass, Dirt, Sand, Snow];

    /// <summary>The index of the ground a collider's material name stands for, the last match winning; 0 for none.</summary>
    public static int IndexOf(string? materialName)
    {
        for (var i = All.Count - 1; i >= 0; i--)
            if (All[i].Name == materialName)
                return i;
        return 0;
    }
}
