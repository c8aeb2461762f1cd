using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.Air.Respawn;

/// <summary>
/// A player car's respawn: remembers the last safe pose over the road and puts the car back there after a fall,
/// once after a flip, or when the player presses the reset button.
/// </summary>
public sealed partial class reSpawn : Component
{
    /// <summary>Scaled seconds between two safe-pose checks.</summary>
    public const float CheckInterval = 0.5f;

    /// <summary>Metres below speed that counts as lying still.</summary>
    public const float StillSpeed = 0.005f;

    /// <summary>Objects carrying an older chase camera with a camera-setting child.</summary>
    public List<SceneObject> camParents = [];

    /// <summary>The scene's waypoint list; the first in the scene when not set.</summary>
    public IWaypointsContainer? waypointsContainer;

    /// <summary>The preference "mode".</summary>
    public int mode;

    /// <summary>Player 1 or 2: by the car's group, then as the race bootstrap sets it.</summary>
    public int carNumber = 1;

    /// <summary>The remembered safe pose.</summary>
    public Vector3 centerPoint;

    public Quaternion centerRotation = Quaternion.Identity;

    public AudioSource? fallSound;

    /// <summary>The car's wheels; the first four are tested for a flip.</summary>
    public Wheel[] wheelColliders = [];

    /// <summary>The automatic flip recovery is armed.</summary>
    public bool startDelay;

    /// <summary>The half-second flip test is allowed.</summary>
    public bool flipctrlDelatTime;

    /// <summary>The car's default health capacity and damage, which the garage reads as first-run stats.</summary>
    public int maxHealt,
        maxDamage;

    private Body? body;

    protected override void OnCreate()
    {
        carNumber = AirRules.CarNumber(Transform);
        centerPoint = Transform.Position;
        centerRotation = Transform.Rotation;
        waypointsContainer ??= Runtime.FindFirst<IWaypointsContainer>();
    }

    protected override void OnStart()
    {
        body = GetComponent<Body>();
        mode = PrefKeys.Mode.Value;
        if (wheelColliders.Length == 0)
            wheelColliders = [.. Object.GetComponentsInChildren<Wheel>(true)];
        startDelay = flipctrlDelatTime = false;
        Invoke(() => startDelay = true, AirRules.FrameTimes(80));
        Invoke(() => flipctrlDelatTime = true, AirRules.FrameTimes(400));
        InvokeRepeating(reapiting, 0f, CheckInterval);
        if (SceneObject.Find("loading1p")?.GetComponent<Image>() is { } loading)
            loading.FillAmount = 0f;
    }

    /// <summary>The half-second check: the flip test, then the safe pose from the road piece below.</summary>
    public void reapiting()
    {
        if (finishCtrl.isOver && gameManager.startGame)
            return;
        if (flipctrlDelatTime)
            flipCtrl();
        if (
            AirRays.Cast(body, Transform.Position, -Vectors.Up, 35f, out var hit)
            && hit.Collider.Object.CompareTag("Container")
        )
            TakeSafePose(hit.Collider.Transform);
    }

    /// <summary>A car lying still with no wheel on the ground is put back, once per scene.</summary>
    public void flipCtrl()
    {
        if (!startDelay || AirRules.AnyGrounded(wheelColliders, 4))
            return;
        if ((body?.Velocity.Length() ?? 0f) >= StillSpeed)
            return;
        startDelay = false;
        Invoke(rotateCAR, AirRules.FrameTimes(20));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.Object;
        if (o.CompareTag("checkPoint") || o.CompareTag("under"))
            TakeSafePose(o.Transform);
        if (!o.CompareTag("under"))
            return;
        SetChaseCamera(false);
        Invoke(rotateCAR, AirRules.FrameTimes(40));
    }

    /// <summary>The pose of the "midlePoint" child of a road piece or trigger, when it has one.</summary>
    private void TakeSafePose(Transform piece)
    {
        if (piece.Find("midlePoint") is not { } mid)
            return;
        centerPoint = mid.Position;
        centerRotation = mid.Rotation;
    }
}
