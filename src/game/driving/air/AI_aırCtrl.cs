using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.Air;

/// <summary>
/// The computer cars' lighter air handling: every tenth of a second, while the front wheels are off the ground,
/// it presses the car onto the road and turns its top to the sky; a car that falls into an "under" trigger is put
/// back on its driver's route.
/// </summary>
public sealed class AI_aırCtrl : Component, IComputerAirControl
{
    /// <summary>Seconds between two air steps.</summary>
    public const float StepInterval = 0.1f;

    public Body rigidbody = null!;

    /// <summary>The mask of the layer named "road".</summary>
    public int layer_mask = AirRules.RoadMask;

    /// <summary>The car's wheels in hierarchy order; the first two are the front pair.</summary>
    public Wheel[] wcs = [];

    /// <summary>The last ray result.</summary>
    public RaycastHit hit;

    public bool allWheelIsGrpund;

    /// <summary>True only while a fall reset runs.</summary>
    public bool isResetPos;

    protected override void OnStart()
    {
        rigidbody = GetComponent<Body>()!;
        if (wcs.Length == 0)
            wcs = [.. Object.GetComponentsInChildren<Wheel>(true)];
        InvokeRepeating(AirStep, 0f, StepInterval);
    }

    /// <summary>One air step: downforce towards the road and righting, unless the front wheels are down.</summary>
    public void AirStep()
    {
        if (AirRules.Grounded(wcs, 2))
        {
            allWheelIsGrpund = true;
            return;
        }
        allWheelIsGrpund = false;
        if (rigidbody is null || rigidbody.IsDestroyed)
            return;
        var t = Transform;
        if (AirRays.Cast(rigidbody, t.Position, -t.Up, 90f, out hit, layer_mask))
            AirRules.PressDown(rigidbody, hit.Point, near: 15f, far: 8f);
        if (AirRays.Cast(rigidbody, t.Position, -Vectors.Up, 6f, out hit))
        {
            if (!AirRays.Any(rigidbody, t.Position, -Vectors.Up, 1f))
                AirRules.Right(rigidbody, 6f, 0.15f);
        }
        else
            AirRules.Right(rigidbody, 5f, 0.02f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.CompareTag("under") || isResetPos)
            return;
        if (GetComponent<IComputerRoute>() is not { waypointsContainer.waypoints: { } list } route)
            return;
        var i = route.currentWaypoint;
        if (i < 0 || i >= list.Count)
            return;
        isResetPos = true;
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
        var waypoint = list[i];
        Transform.SetPositionAndRotation(waypoint.Position + Vectors.Up * 2f, waypoint.Rotation);
        isResetPos = false;
    }
}
