/*
 * Turns the button flags and the body's velocity into wheel torques, steering, read-outs and brake
 * effects, once per physics step. OnPhysicsStep calls the helpers in an order that matters, since
 * they share currentSpeed, torque and fren. Throttle sets the wheel torques while the brake is up
 * and Brake sets them while it is held, so the two do not overwrite each other.
 */
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Endless;

public sealed partial class car_contol
{
    private Wheel?[] All => [FL, FR, RL, RR];

    protected override void OnPhysicsStep()
    {
        // Uses the speed left by the previous step, as currentSpeed is refreshed further down: 100
        // km/h gives a pitch of 3, standstill 1.
        if (asda is not null)
            asda.Pitch = currentSpeed / 50f + 1f;
        Score();
        if (skorTExt is not null)
            skorTExt.Value = skor.ToString(CultureInfo.InvariantCulture);
        // Moved after Score, so a reset in this step uses the point set one step earlier, not one
        // derived from the new position.
        if (dogmayeri is not null)
            dogmayeri.Position = new Vector3(0f, 2f, Transform.Position.Z + 10f);
        Steer();
        if (!fren)
            Throttle();
        currentSpeed = (rb?.Velocity.Length() ?? 0f) * 3.6f;
        if (hız is not null)
            hız.Value = ((int)currentSpeed).ToString(CultureInfo.InvariantCulture) + " K/H";
        torque = bhp;
        Brake();
    }

    /// <summary>The score grows with the distance from the start; a score fallen well below its best starts again ahead.</summary>
    private void Score()
    {
        if (baslangıc is null)
            return;
        // Integer arithmetic from left to right: on level 2 at 57.9 m the distance is cut to 57,
        // and 114 / 5 gives 22. With 22 as max, 18 is still allowed and 17 resets.
        skor = level * (int)Vector3.Distance(Transform.Position, baslangıc.Transform.Position) / 5;
        max = Math.Max(max, skor);
        if (skor < max - FallBack)
            ResetCar();
    }

    private void ResetCar()
    {
        if (rb is not null)
        {
            rb.Velocity = Vector3.Zero;
            rb.AngularVelocity = Vector3.Zero;
        }
        sag = sol = ileri = fren = false;
        if (dogmayeri is not null)
            Transform.SetPositionAndRotation(dogmayeri.Position, dogmayeri.Rotation);
    }

    /// <summary>Right wins over left when both are held.</summary>
    private void Steer()
    {
        // Computed afresh, not added up: 150 × 15 × a step of 0.02 s gives 45.
        var angle =
            sag ? SteerAngle * 15f * Clock.DeltaTime
            : sol ? SteerAngle * -15f * Clock.DeltaTime
            : 0f;
        FL?.SteerAngle = angle;
        FR?.SteerAngle = angle;
    }

    private void Throttle()
    {
        var pull = currentSpeed < maxSpeed && currentSpeed > maxRevSpeed && ileri && !fren;
        foreach (var w in All)
        {
            if (w is null)
                continue;
            w.MotorTorque = pull ? torque : 0f;
            // Without pull, be it a released button or the speed limit reached, the wheels are
            // braked instead of rolling freely.
            w.BrakeTorque = pull ? 0f : brakeTorque;
        }
    }

    private void Brake()
    {
        sagFrenlamb?.Enabled = fren;
        solFrenlamb?.Enabled = fren;
        sagfrenizi?.SetActive(fren);
        solfrenizi?.SetActive(fren);
        var speed = rb?.Velocity.Length() ?? 0f;
        if (!fren)
        {
            rb?.Drag = 0f;
            StopBrakeSound();
            return;
        }
        rb?.Drag = 4f;
        foreach (var w in All)
        {
            if (w is null)
                continue;
            w.BrakeTorque = 1000f;
            w.MotorTorque = 0f;
        }
        // The flag keeps this to one sound at a time. Here speed is in m/s, so the limit of 2 is
        // 7.2 km/h.
        if (!sesOlusuturdu && speed > 2f && frenSes is not null)
        {
            // At the car itself: a sound left near the world's origin would fade out of hearing down the road.
            g = frenSes.Instantiate(Transform.Position, Transform.Rotation);
            sesOlusuturdu = true;
        }
        else if (sesOlusuturdu && speed <= 2f)
            StopBrakeSound();
    }

    private void StopBrakeSound()
    {
        if (g is not null)
            SceneObject.Destroy(g);
        g = null;
        sesOlusuturdu = false;
    }
}
