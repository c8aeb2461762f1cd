using System.Collections;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Cameras;

/// <summary>A place on a car that a chase rig mounts on for an inside view.</summary>
public abstract class CarViewMarker : Component
{
    /// <summary>
    /// On a marker with its own body: drawing it where it stands for one step and then between steps again
    /// clears the lag a freshly mounted view would show.
    /// </summary>
    public void FixShake()
    {
        if (GetComponent<Body>() is not null)
            StartRoutine(FixShaking());
    }

    private IEnumerator FixShaking()
    {
        var body = GetComponent<Body>()!;
        yield return Wait.PhysicsStep;
        body.Interpolate = false;
        yield return Wait.PhysicsStep;
        body.Interpolate = true;
    }
}
