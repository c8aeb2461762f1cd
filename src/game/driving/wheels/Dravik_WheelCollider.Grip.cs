/*
 * Fits the tyre's grip to the ground under it and turns its slip into marks, particles and drift
 * reports. In a physics step Friction comes first and rebuilds both curves from the matching
 * ground entry, with DriftFriction reshaping them in the drift behaviour. SkidmarksAndDrift
 * follows for cars that are not AI and measures the slip. The totalSlip it leaves behind feeds the
 * skid sound and the next step's particle test.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Settings;
using BehaviorType = Rampline.Game.Driving.Settings.Dravik_Settings.BehaviorType;

namespace Rampline.Game.Driving.Wheels;

public sealed partial class Dravik_WheelCollider
{
    /// <summary>Index of the ground under the wheel in the ground materials list; 0 in the air.</summary>
    public int GetGroundMaterialIndex()
    {
        if (wheelCollider is not { } w || !w.GetGroundHit(out var hit))
            return 0;
        // A hit without a collider or material also ends at entry 0, since IndexOf matches no
        // entry for null.
        return Dravik_GroundMaterials.Instance.IndexOf(hit.Collider?.Material);
    }

    private void Friction()
    {
        var w = wheelCollider!;
        var car = carController;
        var grounds = Dravik_GroundMaterials.Instance.frictions;
        if (grounds.Count == 0)
            return;
        var index = Math.Min(GetGroundMaterialIndex(), grounds.Count - 1);
        var ground = grounds[index];
        // With the handbrake past 0.75 a rear wheel keeps three quarters of its sideways
        // stiffness, so the tail slides more easily.
        var handbrake = isBackWheel && car.handbrakeInput > 0.75f ? 0.75f : 1f;
        forwardFrictionCurve = forwardFrictionCurve with { Stiffness = ground.forwardStiffness };
        sidewaysFrictionCurve = sidewaysFrictionCurve with
        {
            Stiffness = handbrake * ground.sidewaysStiffness * tractionHelpedSidewaysStiffness,
        };
        // This has to run before the curves are assigned below, as the collider only gets its grip
        // from those assignments.
        if (Dravik_Settings.Instance.behaviorType == BehaviorType.Drift)
            DriftFriction();
        w.ForwardFriction = forwardFrictionCurve;
        w.SidewaysFriction = sidewaysFrictionCurve;
        w.DampingRate = ground.damp;
        audioClip = ground.groundSound;
        if (Dravik_Settings.Instance.dontUseAnyParticleEffects || isAi)
            return;
        for (var i = 0; i < allWheelParticles.Count; i++)
        {
            var p = allWheelParticles[i];
            var emit = totalSlip > ground.slip && i == index;
            if (emit && !p.IsPlaying)
                p.Play();
            else if (!emit && p.IsPlaying)
                p.Stop();
        }
    }

    private void DriftFriction()
    {
        var w = wheelCollider!;
        w.GetGroundHit(out var hit);
        var side = SideVelocity();
        // A side slide of 2 m/s with a forward slip of 0.4 gives 0.4 + 0.08 = 0.48. A front tyre's
        // forward peak then drops to 0.52 and its asymptote to 0.51, while a rear tyre's are
        // lifted to their floors of 1 and 1.2.
        var s = side * side / 10f + MathF.Abs(hit.ForwardSlip * hit.ForwardSlip) * 0.5f;
        var front = !isBackWheel;
        forwardFrictionCurve = forwardFrictionCurve with
        {
            ExtremumValue = Mathx.Clamp(1f - s, front ? 0.1f : 1f, maxForwardStiffness),
            AsymptoteValue = Mathx.Clamp(0.75f - s * 0.5f, front ? 0.1f : 1.2f, minForwardStiffness),
        };
        sidewaysFrictionCurve = sidewaysFrictionCurve with
        {
            ExtremumValue = Mathx.Clamp(1f - s, 0.5f, maxSidewaysStiffness),
            AsymptoteValue = Mathx.Clamp(0.75f - s * 0.5f, 0.5f, minSidewaysStiffness),
        };
    }

    /// <summary>Metres per second the body slides sideways at the wheel.</summary>
    private float SideVelocity() =>
        System.Numerics.Vector3.Dot(rigid.GetPointVelocity(Transform.Position), Transform.Right);

    private void SkidmarksAndDrift()
    {
        var car = carController;
        if (!car.canControl)
            return;
        var w = wheelCollider!;
        var grounded = w.GetGroundHit(out var hit);
        wheelSlipAmountForward = MathF.Abs(hit.ForwardSlip);
        wheelSlipAmountSideways = MathF.Abs(hit.SidewaysSlip);
        // Smoothed, so a single spike barely shows: with a step of 0.02 s it closes 6% of the gap
        // each time.
        totalSlip = Mathx.Lerp(totalSlip, wheelSlipAmountForward + wheelSlipAmountSideways, Clock.PhysicsStep * 3f);
        if (isBackWheel)
        {
            if (wheelSlipAmountSideways > 0.25f)
            {
                RaceReports.drifPointBaseControlFonk?.Invoke(true);
                RaceReports.addDriftPoint?.Invoke(totalSlip);
            }
            else
                RaceReports.drifPointBaseControlFonk?.Invoke(false);
        }
        // lastSkidmark chains the sections into one strip. It falls back to -1 when the wheel
        // lifts, grips or the car slows to 1 m/s, so the next section begins a new strip.
        if (skidmarks is null)
            return;
        // A locked wheel reports a slip of exactly 1, so a straight slide on one is a skid, not a rounding question.
        if (
            grounded
            && wheelSlipAmountForward + wheelSlipAmountSideways >= startSlipValue
            && rigid.Velocity.Length() > 1f
        )
            lastSkidmark = skidmarks.AddSkidMark(
                hit.Point + rigid.Velocity * (2f * Clock.DeltaTime),
                hit.Normal,
                totalSlip,
                lastSkidmark
            );
        else
            lastSkidmark = -1;
    }
}
