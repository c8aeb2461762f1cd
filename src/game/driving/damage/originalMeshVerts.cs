using System.Numerics;

namespace Rampline.Game.Driving.Damage;

/// <summary>The undamaged vertex positions of one deformable mesh.</summary>
public sealed class originalMeshVerts
{
    public Vector3[] meshVerts = [];
}
