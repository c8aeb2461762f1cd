using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;

namespace Rampline.Game.Sidegame.Run;

/// <summary>
/// The run's state machine in the side game's "Ingame" scene: it builds the level of the player's current level
/// when the scene starts, hands the runner its first stackers, and moves the run between playing, waiting for a
/// revive, game over and level completed, announcing each change on <see cref="GameStateChanged"/>.
/// </summary>
public sealed partial class IngameManager : Component
{
    /// <summary>The live manager of the running scene, or null.</summary>
    public static IngameManager? Instance { get; private set; }

    /// <summary>Raised with the new state at each change; never null, so raising it never fails.</summary>
    public static event Action<IngameState> GameStateChanged = delegate { };

    /// <summary>The sky of the next run; set by the sky choice.</summary>
    public static EnvironmentType EnvironmentType { get; private set; } = EnvironmentType.SUN_SET;

    /// <summary>A level to play instead of the saved one (0 in play); completing it leaves the saved level alone.</summary>
    public int testingLevel;

    /// <summary>Seconds that the revive offer counts down.</summary>
    public float reviveWaitTime = 5f;

    /// <summary>Holder of the level-completed effects; hidden while playing.</summary>
    public Transform? completedLevelEffectsTrans;

    /// <summary>Confetti and sparkles played when the level is completed.</summary>
    public List<ParticleSystem> completedLevelEffects = [];

    /// <summary>One record per sky: its look and its music.</summary>
    public EnvironmentSelectionData[] environmentSelectionDatas = [];

    private IngameState ingameState = IngameState.Ingame_GameOver;

    /// <summary>Seconds that the revive offer counts down.</summary>
    public float ReviveWaitTime => reviveWaitTime;

    /// <summary>Height of the lowest platform of the level, 0 at most; the runner dies 5 below it.</summary>
    public float LowestPlatformPosition { get; set; }

    /// <summary>z of the finish line; the progress bar divides the runner's z by it.</summary>
    public float FinishPlatformZPos { get; set; }

    /// <summary>Number of the level being played.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>Stackers given at the start and after a revive.</summary>
    public int FirstStairNumber { get; set; }

    /// <summary>Coin multiplier of the run: 0 at the start, 2 once a landing zone is touched.</summary>
    public int RewardTime { get; set; }

    /// <summary>The run was revived once; a second death ends it.</summary>
    public bool IsRevived { get; set; }

    /// <summary>The stair items this run placed, in file order.</summary>
    public List<ItemController> listStackerController { get; } = [];

    /// <summary>The current state; <see cref="IngameState.Ingame_GameOver"/> until the run starts.</summary>
    public IngameState IngameState
    {
        get => ingameState;
        private set
        {
            if (ingameState == value)
                return;
            ingameState = value;
            GameStateChanged(value);
        }
    }

    /// <summary>Sets the sky of the next run.</summary>
    public static void SetEnvironmentType(EnvironmentType type) => EnvironmentType = type;

    protected override void OnCreate()
    {
        Instance = Newest.Take(Instance, this);
    }

    protected override void OnDestroy() => Instance = Newest.Release(Instance, this);
}
