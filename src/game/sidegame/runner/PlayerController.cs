using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Game.Sidegame.Runner;

/// <summary>
/// The side game's runner: it runs forward on its own along three lanes, changes lane on a key or a swipe, falls,
/// carries stackers in two piles on its back, lays a stair step per stacker while the build button is held, is
/// knocked back by walls and obstacles, and dies on an obstacle without stackers or when it falls too deep.
/// </summary>
public sealed partial class PlayerController : Component
{
    public static PlayerController? Instance { get; private set; }

    /// <summary>Raised with the new state at each change; never null.</summary>
    public static event Action<PlayerState> PlayerStateChanged = delegate { };

    private PlayerState playerState = PlayerState.Player_Prepare;

    /// <summary>Least sideways swipe, in world units at depth 10.</summary>
    public float swipeThreshold = 0.15f;

    /// <summary>Running speed, units a second.</summary>
    public float movingSpeed = 8f;

    /// <summary>Vertical acceleration while airborne.</summary>
    public float gravity = -15f;

    /// <summary>Seconds between two stair steps while building.</summary>
    public float stairBuildRate = 0.05f;

    public RunnerPart? characterBody;
    public RunnerPart? characterLeftFoot;
    public RunnerPart? characterRightFoot;

    public MeshRenderer? bodyMeshRenderer;
    public MeshRenderer? leftFootMeshRenderer;
    public MeshRenderer? rightFootMeshRenderer;

    /// <summary>Holder of the carried piles.</summary>
    public Transform? stairContainer;

    /// <summary>The runner's body as the world's touch boxes see it.</summary>
    public CapsuleCollider? characterController;

    /// <summary>Plays the clips below and the states "died", "dancing" and "float".</summary>
    public Animation? animator;

    public string playerIdleClip = "idle";
    public string playerRunClip = "run";
    public string playerFallClip = "float";
    public string playerDanceClip = "dancing";

    public int platformLayer = SideLayers.PlatformMask;
    public int obstacleLayer = SideLayers.ObstacleMask;

    /// <summary>The last step placed in the current hold of the build button.</summary>
    public StairController? currentStairController;

    public Routine? cRForcingBack;
    public Routine? cRMovingHorizontal;

    /// <summary>Fall velocity (only its y changes).</summary>
    public Vector3 velocity;

    /// <summary>Where the next stair step goes.</summary>
    public Vector3 nextStairPos;

    /// <summary>The last safe position: the revive point.</summary>
    public Vector3 savedPosition;

    public Vector3 bodyOriginalPosition;
    public Vector3 leftFootOriginalPosition;
    public Vector3 rightFootOriginalPosition;

    public RaycastHit hitPlatformInfor;
    public RaycastHit hitObstacleInfor;

    /// <summary>Current forward speed.</summary>
    public float movingSpeedTemp;

    /// <summary>Seconds left until the next stair step.</summary>
    public float buildRate;

    /// <summary>World x where the current touch began.</summary>
    public float firstX;

    /// <summary>The current touch is on the build button, so its release is no swipe.</summary>
    public bool isTouchOnBuildStairBtn;

    /// <summary>The per-frame control runs.</summary>
    public bool isControlling = true;

    /// <summary>Holders of the first and second pile of stackers.</summary>
    public Transform? firstStearTransform;
    public Transform? seconfStearTransform;

    public PlayerState PlayerState
    {
        get => playerState;
        private set
        {
            if (playerState == value)
                return;
            playerState = value;
            PlayerStateChanged(value);
        }
    }

    protected override void OnCreate()
    {
        Instance = Newest.Take(Instance, this);
    }

    protected override void OnDestroy() => Instance = Newest.Release(Instance, this);

    protected override void OnEnable() => IngameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => IngameManager.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        PlayerState = PlayerState.Player_Prepare;
        bodyOriginalPosition = characterBody?.Transform.LocalPosition ?? Vector3.Zero;
        leftFootOriginalPosition = characterLeftFoot?.Transform.LocalPosition ?? Vector3.Zero;
        rightFootOriginalPosition = characterRightFoot?.Transform.LocalPosition ?? Vector3.Zero;
        SetPartsKinematic(true);
        stairContainer?.Object.SetActive(true);
        movingSpeedTemp = 0f;
        buildRate = stairBuildRate;
        savedPosition = Transform.Position;
        Play(playerRunClip);
    }

    private void OnGameStateChanged(IngameState state)
    {
        if (state == IngameState.Ingame_Playing)
            Living();
        else if (state == IngameState.Ingame_CompletedLevel)
            CompletedLevel();
    }

    private void SetPartsKinematic(bool kinematic)
    {
        foreach (var part in Parts)
            if (part is not null)
                part.IsKinematic = kinematic;
    }

    private RunnerPart?[] Parts => [characterBody, characterLeftFoot, characterRightFoot];

    private void Play(string clip) => animator?.CrossFade(clip, 0.12f);
}
