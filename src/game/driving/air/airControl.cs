using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Air;

/// <summary>
/// A player car's arcade air handling: presses the car onto the road with pushes that grow with height and speed,
/// lets the player yaw, roll and push the car in the air, rights it near the ground, counts the round's air time
/// and shows the air pop-up.
/// </summary>
public sealed partial class airControl : Component
{
    /// <summary>The round's air time in air points, shared by all cars; the result screens pay it and clear it.</summary>
    public static float airTime;

    /// <summary>In-air yaw strength: 200 until the component starts, then 60.</summary>
    public float sharpRotateValue = 200f;

    /// <summary>In-air push strength: 10 until the component starts, then 5.</summary>
    public float forwardSideForceValue = 10f;

    /// <summary>The scene is free driving: no downforce and no righting near the ground.</summary>
    public bool isFreeRide;

    /// <summary>This car's named input axes.</summary>
    public string horizontalAxis = "Horizontal3",
        verticalAxis = "Vertical3";

    public Body rigidbody = null!;

    /// <summary>The mask of the layer named "road".</summary>
    public int layer_mask = AirRules.RoadMask;

    /// <summary>The car's wheels in hierarchy order; the first two are the front pair.</summary>
    public Wheel[] wcs = [];

    /// <summary>The preference "mode"; 5 is the fly discipline.</summary>
    public int mode;

    /// <summary>Switches of the four in-air behaviours: righting, yaw, forward push, roll.</summary>
    public bool crossRotationon,
        transformUpOn,
        transformForwardOn,
        rotateCenterOn;

    /// <summary>The last ray result.</summary>
    public RaycastHit hit;

    /// <summary>The car touches something.</summary>
    public bool isCollide;

    /// <summary>This player's chase camera object.</summary>
    public Transform? currentCamTarget;

    /// <summary>A pop-up shake is running.</summary>
    public bool isAirShake;

    /// <summary>The front wheels were both on the ground in the last step.</summary>
    public bool allWheelIsGrpund = true;

    /// <summary>The last step found ground within 6 m below.</summary>
    public bool iaANearFloor;

    public Dravik_CarControllerV3? controllerV3;

    /// <summary>The controller's steering, copied each step.</summary>
    public float horizontalInput;

    /// <summary>Player 1 or 2, by the car's group.</summary>
    private int carNumber = 1;

    protected override void OnStart()
    {
        sharpRotateValue = 60f;
        forwardSideForceValue = 5f;
        airTime = 0f;
        isFreeRide = Object.Scene?.Number == AirRules.FreeRideScene;
        carNumber = AirRules.CarNumber(Transform);
        if (PrefKeys.Multi.Value == 1)
            (horizontalAxis, verticalAxis) = carNumber == 1 ? ("Horizontal", "Vertical") : ("Horizontal2", "Vertical2");
        else
            (horizontalAxis, verticalAxis) = ("Horizontal3", "Vertical3");
        AirAxes.Define();
        rigidbody = GetComponent<Body>()!;
        if (wcs.Length == 0)
            wcs = [.. Object.GetComponentsInChildren<Wheel>(true)];
        mode = PrefKeys.Mode.Value;
        currentCamTarget = SceneObject.Find(AirRules.ChaseCameraName(carNumber))?.Transform;
        controllerV3 = GetComponentInChildren<Dravik_CarControllerV3>(true);
    }

    protected override void OnContactBegin(Contact contact)
    {
        isCollide = true;
        if (rigidbody is not null)
            rigidbody.AngularVelocity = default;
    }

    protected override void OnContactEnd(Contact contact) => isCollide = false;
}
