/*
 * Bundles a car's deformation settings for damageSystem, which takes its meshes and dent limits
 * from deformMesh.
 */
namespace Rampline.Game.Driving.Damage;

/// <summary>The impact-deformation settings of a car.</summary>
public sealed class VehicleDamageClass
{
    public bool enableDamage = true;
    public float damageSupported = 350f;
    public bool affectTorque;
    public bool affectVolant;
    public DeformMeshClass deformMesh = new();
}
