/*
 * Decides, once per physics step, how the car is handled in the air. A step ends early while the
 * car touches something or its front wheels are down. Otherwise downforce is applied first, then a
 * short ray splits the step: ground within reach hides the pop-up and may right the car, while
 * open air counts air time and hands over to Fly for the player's yaw, push and roll.
 */
using Rampline.Engine.Physics.Bodies;
using Rampline.Game.Driving.Cameras;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Driving.Air;

public sealed partial class airControl
{
    /// <summary>Metres below the car within which it counts as near the ground.</summary>
    public const float NearFloor = 6f;

    /// <summary>Metres of the downforce ray.</summary>
    public const float RoadReach = 90f;

    protected override void OnPhysicsStep()
    {
        if (rigidbody is null || rigidbody.IsDestroyed)
            return;
        allWheelIsGrpund = AirRules.Grounded(wcs, 2);
        if (isCollide || allWheelIsGrpund)
        {
            // A car that lands squarely can reach the ground between two near-floor checks; its pop-up goes too.
            if (allWheelIsGrpund)
                openAirTımeBaseFonk(false);
            return;
        }
        var t = Transform;
        var down = -t.Up;
        // Read hit.Point here, because the near-floor ray below overwrites hit.
        if (AirRays.Cast(rigidbody, t.Position, down, RoadReach, out hit, layer_mask) && !isFreeRide)
            AirRules.PressDown(rigidbody, hit.Point, near: 10f, far: 5f, flat: mode == AirRules.FlyMode ? 10f : null);
        horizontalInput = controllerV3?.steerInput ?? 0f;
        if (AirRays.Cast(rigidbody, t.Position, down, NearFloor, out hit))
        {
            iaANearFloor = true;
            openAirTımeBaseFonk(false);
            if (!isFreeRide && !AirRays.Any(rigidbody, t.Position, down, 1f))
            {
                // Fly mode leaves before the righting and the camera call, so the camera keeps its
                // last damping.
                if (mode == AirRules.FlyMode)
                    return;
                if (crossRotationon)
                    AirRules.Right(rigidbody, 5f, 0.09f);
            }
            Dravik_Camera.Static?.setRotationDamping(false);
            return;
        }
        iaANearFloor = false;
        openAirTımeBaseFonk(true);
        Dravik_Camera.Static?.setRotationDamping(true);
        Fly();
    }

    /// <summary>The player's hold on a flying car, each behaviour when its switch is on.</summary>
    private void Fly()
    {
        var t = Transform;
        var mass = rigidbody.Mass;
        if (crossRotationon)
            AirRules.Right(rigidbody, 5f, 0.02f);
        // Unlike the push and roll, this is not scaled by mass: full steering gives 60 + 10 = 70
        // after start.
        if (transformUpOn)
            rigidbody.AddTorque(t.Up * horizontalInput * (sharpRotateValue + 10f), ForceMode.Impulse);
        if (transformForwardOn)
        {
            // An angle of 12 gives 8.4, 20 gives 14 and drops to 5, and 1 gives 0.7 and becomes 0.
            var a = MathF.Abs(controllerV3?.velocityAngle ?? 0f) * 0.7f;
            if (a >= 10f)
                a = 5f;
            else if (a < 1f)
                a = 0f;
            // A centred axis counts as full forward, so the push acts without input.
            var k = EngineInput.GetAxis(verticalAxis);
            if (k == 0f)
                k = 1f;
            rigidbody.AddForce(t.Forward * k * mass * (a + forwardSideForceValue + 5f));
        }
        if (rotateCenterOn && MathF.Abs(horizontalInput) > 0.1f)
        {
            rigidbody.AddTorque(t.Forward * -horizontalInput * mass * 2.9f);
            if (mode == AirRules.FlyMode)
                rigidbody.AddTorque(t.Right * mass * 2f);
        }
    }
}
