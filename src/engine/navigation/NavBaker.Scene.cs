using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Navigation;

public static partial class NavBaker
{
    /// <summary>
    /// Bakes the running scene's surface from its live colliders: the mesh colliders on the surface layers are
    /// walked on, and the solid colliders that no body carries, on the obstacle layers, are cut out of it.
    /// </summary>
    public static NavSurface BakeScene(NavBakeSettings settings)
    {
        var meshes = new List<Source>();
        foreach (var m in Runtime.FindAll<MeshCollider>())
            if ((settings.SurfaceLayers & (1 << m.Layer)) != 0 && !m.IsTrigger)
                meshes.Add(new Source(m.Vertices, m.Triangles, m.Transform.WorldMatrix));
        var obstacles = new List<NavObstacle>();
        Span<Vector3> box = stackalloc Vector3[8];
        foreach (var c in Runtime.FindAll<Collider>())
        {
            if (c is MeshCollider || c.IsTrigger || (settings.ObstacleLayers & (1 << c.Layer)) == 0)
                continue;
            if (c.GetComponentInParent<Body>() is not null || !Extent(c, out var centre, out var half))
                continue;
            var world = c.Transform.WorldMatrix;
            for (var i = 0; i < 8; i++)
            {
                var local =
                    centre
                    + new Vector3(
                        (i & 1) == 0 ? -half.X : half.X,
                        (i & 2) == 0 ? -half.Y : half.Y,
                        (i & 4) == 0 ? -half.Z : half.Z
                    );
                box[i] = Vector3.Transform(local, world);
            }
            obstacles.Add(NavObstacle.FromCorners(box));
        }
        return Bake(meshes, obstacles, settings);
    }

    /// <summary>A collider's box in its object's space: its centre and half sizes (a sphere or capsule by its bounds).</summary>
    private static bool Extent(Collider c, out Vector3 centre, out Vector3 half)
    {
        centre = c.Center;
        switch (c)
        {
            case BoxCollider b:
                half = b.Size * 0.5f;
                return true;
            case SphereCollider s:
                half = new Vector3(s.Radius);
                return true;
            case CapsuleCollider k:
                var r = k.Radius;
                var h = MathF.Max(k.Height * 0.5f, r);
                half = k.Axis switch
                {
                    CapsuleAxis.X => new Vector3(h, r, r),
                    CapsuleAxis.Z => new Vector3(r, r, h),
                    _ => new Vector3(r, h, r),
                };
                return true;
            default:
                half = Vector3.Zero;
                return false;
        }
    }
}
