using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// How a car thins out with distance, for the high graphics level (lower levels scale these down as they do own
/// draw distances): past <see cref="ShadowMetres"/> it casts no sun shadow, its contact shadow still seating it on the
/// road; past <see cref="FarWheelMetres"/> its wheels are the coarse wheel.
/// </summary>
public static class CarDetail
{
    public const float ShadowMetres = 30f;
    public const float FarWheelMetres = 40f;

    /// <summary>Sets a car part's shadow distance, and for a wheel its coarse mesh.</summary>
    internal static MeshRenderer Thinned(MeshRenderer r, bool? rightWheel = null)
    {
        r.ShadowCastDistance = ShadowMetres;
        if (rightWheel is { } right)
        {
            r.FarMesh = WheelSets.Far(right);
            r.FarMeshDistance = FarWheelMetres;
        }
        return r;
    }
}
