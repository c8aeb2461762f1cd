using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Track.Hazards;

/// <summary>
/// Air strikes on the player's car: a marked spot on the ground where a bomb comes down. With
/// <see cref="modeIndex"/> 1 from 2 s on every 10 to 24 s (drawn once), with 0 from 5 s on every 15 s; not in
/// split screen.
/// </summary>
public sealed class HavaSaldirisiCtrl : Component
{
    /// <summary>How far down the ground is looked for under the target, in metres.</summary>
    public const float GroundRay = 20f;

    /// <summary>The strike: its marker and its bomb.</summary>
    public Template? meteor;

    /// <summary>The player's car, found above the target.</summary>
    public Dravik_CarControllerV3? carControllerV3;

    public Vector3 createPosition;

    /// <summary>0: strikes at the shot point every 15 s; 1: at the car, on a random beat.</summary>
    public int modeIndex;

    /// <summary>The player car's shot point, set by the race's bootstrap.</summary>
    public static Transform? target;

    protected override void OnStart()
    {
        if (PrefKeys.Multi.Value == 1)
        {
            Object.SetActive(false);
            return;
        }
        if (modeIndex == 1)
            InvokeRepeating(Strike, 2f, Chance.Play.Range(10, 25));
        else if (modeIndex == 0)
            InvokeRepeating(Strike, 5f, 15f);
        carControllerV3 = target?.Object.GetComponentInParent<Dravik_CarControllerV3>();
    }

    private void Strike()
    {
        if (meteor is null || target is null || target.Object.IsDestroyed)
            return;
        if (!PhysicsWorld.Current.Raycast(target.Position, -Vector3.UnitY, out var hit, GroundRay))
            return;
        if (hit.Point == Vector3.Zero)
            return;
        SceneObject strike;
        if (modeIndex == 1 && carControllerV3 is { IsDestroyed: false } car)
            strike = meteor.Instantiate(car.Transform.Position, meteor.Prototype.Transform.Rotation);
        else if (modeIndex == 0)
            strike = meteor.Instantiate(target.Position, target.Rotation);
        else
            return;
        createPosition = strike.Transform.Position with { Y = 0f };
        strike.Transform.Position = createPosition;
    }
}
