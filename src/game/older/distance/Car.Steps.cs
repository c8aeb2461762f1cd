/*
 * Runs the car's physics step: wheel contacts are settled first, then the wall knock, speed and
 * player input, and last the drag, wheel torques and steering that depend on them. Contact
 * handling shares isFly, isOver, onePlayLoseSound and Enabled with this step, so a touch can
 * change what the same step does next. The player is chosen by carNumber; any value but "1" reads
 * the second player's controls.
 */
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Settings;
using Rampline.Game.Older.Common;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Distance;

public sealed partial class Car
{
    /// <summary>The wall-knock sound's clip index in the sound controller.</summary>
    public const int CarHitClip = 3;

    /// <summary>Metres the side rays reach for a wall.</summary>
    public const float SideRay = 8f;

    protected override void OnPhysicsStep()
    {
        TouchUnderWheels();
        // A wheel touching the finish reaches Finish, which disables the car and sets its final
        // brake; going on would overwrite those torques.
        if (!Enabled)
            return;
        if (!onePlayLoseSound)
            ListenForWalls();
        currentSpeed = (m_rigidBody?.Velocity.Length() ?? 0f) * 3.6f;
        ReadPlayer();
        m_rigidBody?.Drag = accelerate < 0f && currentSpeed > 13f && !isFly ? 40f : 0f;
        if (firen)
            SetTorques(0f, 10_000_000f);
        else
        {
            if (maxRevSpeed < currentSpeed && currentSpeed < maxSpeed)
                SetTorques(torque * accelerate, 0f);
            // Must come after SetTorques, which zeroes the brake: at the default torque an input
            // of 0.1 leaves 140 of motor torque, held by 80,000 of brake.
            if (accelerate > -0.2f && accelerate < 0.2f)
                foreach (var w in wheelColliders)
                    w.BrakeTorque = 80_000f;
        }
        if (isOver)
            Enabled = false;
        else
            engine?.Pitch = currentSpeed / 50f + 1f;
        SetSteer(steer * 16.5f);
    }

    /// <summary>A container wall alongside knocks once.</summary>
    private void ListenForWalls()
    {
        // The left ray is cast only when the right one misses, so hit holds a single wall.
        if (
            !RayPastSelf.Cast(Transform, Transform.Position, Engine.Maths.Vectors.Right, out var hit, SideRay)
            && !RayPastSelf.Cast(Transform, Transform.Position, Engine.Maths.Vectors.Left, out hit, SideRay)
        )
            return;
        if (!hit.Collider.Name.Contains("Container", StringComparison.Ordinal))
            return;
        SoundController.Static?.playSoundFromName("carHit", CarHitClip);
        onePlayLoseSound = true;
    }

    private void ReadPlayer()
    {
        var one = carNumber == "1";
        var distance = firstPoint is null ? 0f : Vector3.Distance(Transform.Position, firstPoint.Position);
        if (one)
            distanceFl = distance;
        else
            distanceF2 = distance;
        var text = one ? dis1 : dis2;
        text?.Value = distance.ToString("0", CultureInfo.InvariantCulture) + "M";
        (one ? load1 : load2)?.FillAmount = totalDistance > 0f ? distance / totalDistance : 0f;
        steer = EngineInput.GetAxis(one ? "Horizontal1" : "Horizontal2");
        accelerate = EngineInput.GetAxis(one ? "Vertical1" : "Vertical2");
        firen = EngineInput.GetKey(one ? Key.RightControl : Key.Space);
    }
}
