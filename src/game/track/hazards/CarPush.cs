using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Track.Hazards;

/// <summary>How the hazards tell a car from anything else they touch, and how they knock it away.</summary>
public static class CarPush
{
    /// <summary>The car controller on the touching collider's object or one of its parents, or none.</summary>
    public static Dravik_CarControllerV3? CarOf(Collider other) =>
        other.Object.GetComponentInParent<Dravik_CarControllerV3>();

    /// <summary>
    /// The impulse (car − source) × <paramref name="factor"/> on the car's body: not normalised, so a car whose
    /// centre is further from the source's is pushed harder.
    /// </summary>
    public static void Away(Dravik_CarControllerV3 car, Vector3 source, float factor)
    {
        if (car.GetComponent<Body>() is { } body)
            body.AddImpulse((car.Transform.Position - source) * factor);
    }
}
