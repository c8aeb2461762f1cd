/*
 * Handles the start of a contact between this car and anything else. A contact without points, or
 * slower than minimumCollisionForce, is dropped before anything happens. The rest pass in order
 * through the player's collision event, sparks, dents and sound, then the derby and police rules,
 * and last the damage report. Sparks draws on the effects that PrepareDamage made, and Dent
 * applies a stricter test of its own.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>Tags of balls, which dent and spark but make no crash sound.</summary>
    public static readonly string[] QuietTags = ["FtbBall", "ball"];

    protected override void OnContactBegin(Contact contact)
    {
        // The whole relative speed counts here, so a glancing hit passes as easily as a head-on
        // one; Dent looks at the direction.
        var impact = contact.RelativeVelocity.Length();
        if (contact.AllPoints.Count == 0 || impact < minimumCollisionForce)
            return;
        if (activePlayerCar == this)
            OnDravikPlayerCollision?.Invoke(this, contact);
        var other = contact.Other;
        // One bit of the filter stands for each layer: layer 3 is tested with 1 << 3, which is 8.
        if (useDamage && !finishCtrl.isOver && (damageFilter & (1 << (other.Layer & 31))) != 0)
        {
            Sparks(contact.Point);
            Dent(contact);
            var ownCollider = contact.This;
            var onParent = Transform.Parent is { } parent && ownCollider?.Object == parent.Object;
            if (!onParent && Array.IndexOf(QuietTags, other.Object.Tag) < 0)
                CrashSound();
        }
        var otherBody = other.AttachedBody;
        // A driver is found only through a body, so a non-null otherDriver proves otherBody
        // non-null in both branches below.
        var otherDriver = otherBody?.GetComponent<IComputerDriver>();
        if (PrefKeys.Derby.IsSet && otherDriver is not null)
        {
            Push(otherBody!);
            // With no handler set the factor is 1, so an impact of 20 passes on 6.
            var firePower = RaceReports.damageMultiplierForFirePower?.Invoke() ?? 1;
            otherDriver.chanceHealt(impact * 0.3f * firePower, Object);
            if (!thisCarısAi)
                RaceReports.contantTimeResetFonk?.Invoke();
        }
        if (PrefKeys.Policeman.IsSet && !thisCarısAi && otherDriver is not null)
        {
            Push(otherBody!);
            otherDriver.chanceHealt(impact * 0.3f);
        }
        if (!thisCarısAi)
            RaceReports.damageBaseControlFonk?.Invoke(Mathx.Round(impact + maxDamage));
    }

    /// <summary>Pushes the other car away from this one, in proportion to the distance between their centres.</summary>
    private void Push(Body other) =>
        other.AddForce((other.Transform.Position - Transform.Position) * forceValue, ForceMode.Impulse);

    private void Sparks(Vector3 at)
    {
        foreach (var spark in contactSparkeList)
        {
            if (spark.IsPlaying)
                break;
            spark.Transform.Position = at;
            // PrepareDamage leaves the rate at zero, so it has to be raised before the effect
            // plays.
            spark.EmissionRate = SparkRate;
            spark.Play();
        }
    }
}
