using System.Globalization;
using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.Air;

/// <summary>
/// Keeps a player car's in-air flag, which opens the car's doors or wings through its animator, plays the start
/// sound and keeps the older per-scene record.
/// </summary>
public sealed class CarRayControl : Component
{
    /// <summary>Metres below the car within which it counts as on the ground.</summary>
    public const float GroundReach = 3f;

    /// <summary>Seconds in the air this round, shared by the cars; reset when a car starts.</summary>
    public static float totalAirTime;

    public bool carInAir;
    public Body rigidbody = null!;
    public Animator? Playeranimator;
    public Wheel[] wheels = [];

    /// <summary>Player 1 or 2, by the car's group.</summary>
    public int carNumber = 1;

    /// <summary>The label "totalAirTxt", when the scene has one.</summary>
    public Text? totalAirTimeTxt;

    /// <summary>The older record of this car and scene; read and written back unchanged.</summary>
    public float bestRecord;

    protected override void OnStart()
    {
        totalAirTime = 0f;
        rigidbody = GetComponent<Body>()!;
        if (wheels.Length == 0)
            wheels = [.. Object.GetComponentsInChildren<Wheel>(true)];
        carNumber = AirRules.CarNumber(Transform);
        var label = SceneObject.Find("totalAirTxt");
        totalAirTimeTxt = label?.GetComponent<Text>();
        if (totalAirTimeTxt is not null)
            totalAirTimeTxt.Value = totalAirTime.ToString("0", CultureInfo.InvariantCulture) + " SEC";
        if (PrefKeys.Multi.Value == 1)
        {
            label?.SetActive(false);
            SceneObject.Find("totalAirImage")?.SetActive(false);
            SceneObject.Find("totalAirImage1")?.SetActive(false);
        }
        AirLinks.playSoundFromName?.Invoke("start", 2);
        if (Record() is { } record)
            bestRecord = record.Value;
    }

    protected override void OnPhysicsStep()
    {
        if (finishCtrl.isOver || rigidbody is null)
            return;
        var inAir = !AirRays.Any(rigidbody, Transform.Position, -Vectors.Up, GroundReach);
        carInAir = inAir;
        Playeranimator?.SetBool("doorState", inAir);
        if (inAir && AirRules.AnyGrounded(wheels, wheels.Length))
            carInAir = false;
    }

    protected override void OnTriggerEnter(Collider other) => carInAir = false;

    protected override void OnDestroy()
    {
        // Only a record that was read is written back, so a car that never ran cannot wipe it.
        if (IsStarted && Record() is { } record)
            record.Value = bestRecord;
    }

    /// <summary>The record key of this car and scene, for scenes 1 to 15.</summary>
    private FloatPref? Record()
    {
        var scene = Object.Scene?.Number ?? 0;
        if (scene is < 1 or > 15)
            return null;
        return (carNumber == 1 ? PrefKeys.Player1SceneRecord : PrefKeys.Player2SceneRecord)[scene];
    }
}
