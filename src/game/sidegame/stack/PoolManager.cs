using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>
/// The scene's pool of level pieces, stair steps, stackers and pick-ups: a piece is free while it is not active,
/// and a request takes the first free one of its kind before making a new one from its template. Nothing it
/// makes is destroyed; it is only put away.
/// </summary>
public sealed partial class PoolManager : Component
{
    public static PoolManager? Instance { get; private set; }

    public Template? stairTemplate;
    public Template? collectableStairTemplate;
    public Template? coinTemplate;
    public Template? stackerTemplate;

    /// <summary>Platform templates; each carries its id on its <see cref="PlatformController"/>.</summary>
    public Template[] platformTemplates = [];

    public Template[] obstacleTemplates = [];

    public Template[] finishLineTemplates = [];

    public List<PlatformController> listPlatformController { get; } = [];
    public List<ObstacleController> listObstacleController { get; } = [];
    public List<StairController> listStairController { get; } = [];
    public List<StackerController> listStackerController { get; } = [];
    public List<ItemController> listCollectableStairItemController { get; } = [];
    public List<ItemController> listCoinItemController { get; } = [];

    /// <summary>Size of a stair step's render bounds.</summary>
    public System.Numerics.Vector3 StairSize =>
        stairTemplate?.Prototype.GetComponent<MeshRenderer>()?.Mesh?.Bounds.Size ?? System.Numerics.Vector3.One;

    protected override void OnCreate()
    {
        Instance = Newest.Take(Instance, this);
    }

    protected override void OnDestroy() => Instance = Newest.Release(Instance, this);

    /// <summary>Whether a platform template carries that id (exactly, case included).</summary>
    public bool HasPlatform(string id) =>
        Find<PlatformController>(platformTemplates, p => p.platformID == id) is not null;

    public bool HasObstacle(string id) =>
        Find<ObstacleController>(obstacleTemplates, o => o.obstacleID == id) is not null;

    public bool HasFinishLine(string id) =>
        Find<FinishLineController>(finishLineTemplates, f => f.finishLineID == id) is not null;

    /// <summary>A free platform of that id, else a new one from the first template with it; null for an unknown id.</summary>
    public PlatformController? GetPlatformController(string id) =>
        Take(
            listPlatformController,
            p => p.platformID == id,
            () => Find<PlatformController>(platformTemplates, p => p.platformID == id)
        );

    public ObstacleController? GetObstacleController(string id) =>
        Take(
            listObstacleController,
            o => o.obstacleID == id,
            () => Find<ObstacleController>(obstacleTemplates, o => o.obstacleID == id)
        );

    /// <summary>Always a new finish line (they are not pooled), at the origin; null for an unknown id.</summary>
    public FinishLineController? GetFinishLineController(string id)
    {
        var template = Find<FinishLineController>(finishLineTemplates, f => f.finishLineID == id);
        return template
            ?.Instantiate(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity)
            .GetComponent<FinishLineController>();
    }

    public StairController? GetStairController() => Take(listStairController, null, () => stairTemplate);

    public StackerController? GetStackerController() => Take(listStackerController, null, () => stackerTemplate);

    public ItemController? GetCollectableStairController() =>
        Take(listCollectableStairItemController, null, () => collectableStairTemplate);

    public ItemController? GetCoinController() => Take(listCoinItemController, null, () => coinTemplate);
}
