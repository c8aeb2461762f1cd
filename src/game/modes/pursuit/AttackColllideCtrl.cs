using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Respawn;

namespace Rampline.Game.Modes.Pursuit;

/// <summary>
/// An attacking object of the pursuit (a bomb's blast): a player's car it hits or that enters it loses 15 damage
/// value, and one that enters is thrown down the part's parent's up axis.
/// </summary>
public sealed class AttackColllideCtrl : Component
{
    /// <summary>Damage value of one hit.</summary>
    public const float HitValue = 15f;

    /// <summary>Impulse of the throw.</summary>
    public const float Throw = 50f;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Object.GetComponentInParent<reSpawn>() is null)
            return;
        hotPursuitCtrl.Static?.calculateDamage(HitValue);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        GetComponent<AudioSource>()?.Stop();
        if (other.Object.GetComponentInParent<reSpawn>() is null)
            return;
        if (other.AttachedBody is { } body)
        {
            var up = other.Transform.Parent?.Up ?? Vector3.UnitY;
            body.AddForce(-up * Throw, ForceMode.Impulse);
        }
        hotPursuitCtrl.Static?.calculateDamage(HitValue);
    }
}
