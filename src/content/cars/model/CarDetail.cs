using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// How a car thins out with distance, for the high graphics level (lower levels scale these down as they do own
/// draw distances): past <see cref="ShadowMetres"/> it casts no sun shadow, its contact shadow still seating it on the
/// road; past <see cref="FarMetres"/> its body and wheels are their coarse meshes.
/// </summary>
public static class CarDetail
{
    public const float ShadowMetres = 30f;
    public const float FarMetres = 40f;

    /// <summary>Sets a car part's shadow distance, and its coarse mesh where it has one.</summary>
    internal static MeshRenderer Thinned(MeshRenderer r, Mesh? far = null)
    {
        r.ShadowCastDistance = ShadowMetres;
        if (far is not null)
        {
            r.FarMesh = far;
            r.FarMeshDistance = FarMetres;
        }
        return r;
    }
}
