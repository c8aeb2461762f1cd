using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Modes.Pursuit;

/// <summary>
/// A police car's ramming: any car it hits is shoved away from it, and the player's car loses health by the
/// speed of the hit.
/// </summary>
public sealed class AI_CollisionForceCtrl : Component, IPoliceCollisionForce
{
    /// <summary>The shove, per metre between the two cars' centres.</summary>
    public static float forceValue = 9000f;

    /// <summary>Share of the hit's relative speed that counts as its damage value.</summary>
    public const float HitShare = 0.7f;

    /// <summary>The police car's steering lock, degrees: firmer than a racer's, to turn after the player.</summary>
    public const float PoliceSteerAngle = 60f;

    /// <summary>The scene's pursuit, found on the first frame.</summary>
    public hotPursuitCtrl? hotPursuitCtrl;

    protected override void OnStart()
    {
        hotPursuitCtrl = Runtime.FindFirst<hotPursuitCtrl>();
        if (GetComponent<Dravik_CarControllerV3>() is { } car)
            car.steerAngle = car.orgSteerAngle = PoliceSteerAngle;
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other.AttachedBody;
        if (other is null || other.Object == Object || other.GetComponent<Dravik_CarControllerV3>() is null)
            return;
        other.AddForce((other.Transform.Position - Transform.Position) * forceValue, ForceMode.Impulse);
        if (other.GetComponent<airControl>() is not null)
            (hotPursuitCtrl ?? hotPursuitCtrl.Static)?.calculateDamage(HitShare * contact.RelativeVelocity.Length());
    }
}
