using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Common;

/// <summary>
/// A ray cast from inside a car: the first collider along it that is not part of the car itself, as a car looking
/// at its surroundings expects.
/// </summary>
public static class RayPastSelf
{
    private static readonly List<RaycastHit> Hits = [];

    public static bool Cast(
        Transform self,
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity
    )
    {
        PhysicsWorld.Current.RaycastAll(origin, direction, Hits, maxDistance);
        foreach (var h in Hits)
            if (h.Transform is { } t && !t.IsChildOf(self))
            {
                hit = h;
                return true;
            }
        hit = default;
        return false;
    }
}
