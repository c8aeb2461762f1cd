using System.Numerics;
using Rampline.Engine.Physics;

namespace Rampline.Game.Sidegame.Level;

/// <summary>The one touch test of the side game's pieces: does a turned box hold a collider with a given tag.</summary>
public static class TouchBox
{
    private static readonly List<Collider> Found = [];

    /// <summary>True when a collider tagged <paramref name="tag"/> on the layers of <paramref name="mask"/> lies in the box.</summary>
    public static bool Holds(Vector3 center, Vector3 halfExtents, Quaternion rotation, string tag, int mask)
    {
        PhysicsWorld.Current.OverlapBox(center, halfExtents, rotation, Found, mask);
        foreach (var c in Found)
            if (c.Object.Tag == tag)
            {
                Found.Clear();
                return true;
            }
        Found.Clear();
        return false;
    }

    /// <summary>True when the runner's body lies in the box.</summary>
    public static bool HoldsPlayer(Vector3 center, Vector3 halfExtents, Quaternion rotation) =>
        Holds(center, halfExtents, rotation, SideLayers.PlayerTag, SideLayers.PlayerMask);
}
