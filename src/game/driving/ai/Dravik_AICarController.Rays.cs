using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;

namespace Rampline.Game.Driving.AI;

public sealed partial class Dravik_AICarController
{
    /// <summary>The six rays: degrees from straight ahead (positive to the right), and the steer each gives at contact.</summary>
    private static readonly (float Angle, float Steer)[] Rays =
    [
        (25f, -0.5f),
        (-25f, 0.5f),
        (7f, -1f),
        (-7f, 1f),
        (90f, -1f),
        (-90f, 1f),
    ];

    /// <summary>
    /// Casts the six rays from the front axle: a ray that meets something within its length steers away from it,
    /// harder the nearer; when any does, the rays' sum may overrule the navigator.
    /// </summary>
    private void ObstacleRays()
    {
        var from = FrontAxle(AxleHeight);
        var sum = 0f;
        var any = false;
        for (var i = 0; i < Rays.Length; i++)
        {
            var (angle, steer) = Rays[i];
            var length =
                i < 2 ? wideRayLength
                : i < 4 ? tightRayLength
                : sideRayLength;
            var direction = Vector3.Transform(
                Transform.Forward,
                Quaternion.CreateFromAxisAngle(Transform.Up, angle * MathF.PI / 180f)
            );
            if (!Hit(from, direction, length, out var distance))
                continue;
            any = true;
            sum += Mathx.Lerp(steer, 0f, distance / length);
        }
        rayInput = any ? sum : 0f;
        ignoreWaypointNow = any && MathF.Abs(rayInput) > 0.5f;
    }

    /// <summary>The wheels' height on the car: the rays run at the axle, not along the road under it.</summary>
    private float AxleHeight => carController?.FrontLeftWheelCollider?.Transform.LocalPosition.Y ?? 0.5f;

    /// <summary>The nearest solid collider along a ray that is not part of this car.</summary>
    private bool Hit(Vector3 from, Vector3 direction, float length, out float distance) =>
        PhysicsWorld.Current.RaycastNearest(from, direction, Transform.Root, out distance, length, obstacleLayers);
}
