using Rampline.Engine.Physics;
using Rampline.Engine.Resources;

namespace Rampline.Game.Driving.Wheels;

/// <summary>The ground materials list every wheel reads: grip, slip, damping, particles and sound per surface.</summary>
public sealed class Dravik_GroundMaterials
{
    public const string ResourcePath = "Dravik Assets/Dravik_GroundMaterials";

    private static Dravik_GroundMaterials? instance;

    /// <summary>The cached asset; one plain entry stands in when content registers none.</summary>
    public static Dravik_GroundMaterials Instance =>
        instance ??= Resources.Load<Dravik_GroundMaterials>(ResourcePath) ?? new();

    public static void Forget() => instance = null;

    public List<GroundFriction> frictions = [new()];

    /// <summary>No terrain splat maps in this game; kept false.</summary>
    public bool useTerrainSplatMapForGroundFrictions;

    public PhysicsMaterial? terrainPhysicMaterial;

    /// <summary>The entry for a ground material: the last entry made for it, or entry 0.</summary>
    public int IndexOf(PhysicsMaterial? material)
    {
        for (var i = frictions.Count - 1; i >= 0; i--)
            if (frictions[i].groundMaterial is { } m && m == material)
                return i;
        return 0;
    }
}
