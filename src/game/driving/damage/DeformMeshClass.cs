using Rampline.Engine.Graphics;

namespace Rampline.Game.Driving.Damage;

/// <summary>Which meshes an impact deforms, and how far.</summary>
public sealed class DeformMeshClass
{
    public MeshRenderer[] meshes = [];
    public float hitDamage = 0.6f;
    public float areaOfDeformation = 0.5f;
    public float maxDistortion = 1f;
}
