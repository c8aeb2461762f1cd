using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Queries;

namespace Rampline.Game.Driving.Air;

/// <summary>Rays from a car that look past the car's own colliders, since they start inside its body.</summary>
public static class AirRays
{
    private static readonly List<RaycastHit> Hits = [];

    /// <summary>The nearest solid collider along the ray that does not belong to <paramref name="self"/>.</summary>
    public static bool Cast(
        Body? self,
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out RaycastHit hit,
        int layerMask = LayerMatrix.AllLayers
    )
    {
        var world = PhysicsWorld.Current;
        if (!world.Raycast(origin, direction, out hit, maxDistance, layerMask))
            return false;
        if (self is null || hit.Collider.AttachedBody != self)
            return true;
        world.RaycastAll(origin, direction, Hits, maxDistance, layerMask);
        foreach (var h in Hits)
            if (h.Collider.AttachedBody != self)
            {
                hit = h;
                return true;
            }
        hit = default;
        return false;
    }

    /// <summary>Whether anything but the car itself lies within <paramref name="maxDistance"/> along the ray.</summary>
    public static bool Any(Body? self, Vector3 origin, Vector3 direction, float maxDistance) =>
        Cast(self, origin, direction, maxDistance, out _);
}
