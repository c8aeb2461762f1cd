/*
 * Checks that a level can be laid and then lays it from the pool. OnStart calls UnknownId first
 * and goes on to BuildLevel only when it answers null, which is what the null-forgiving lookups in
 * BuildLevel rest on. BuildLevel also records the finish line's z, the lowest platform height and
 * the placed stair items; EnableCollectableStairItems later uses that item list.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Runner;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Game.Sidegame.Run;

public sealed partial class IngameManager
{
    /// <summary>
    /// The first id of the level that no template carries, as a message naming the file; null when every piece
    /// of the level can be laid.
    /// </summary>
    internal static string? UnknownId(LevelData level, PoolManager pool, string file)
    {
        // The finish line ID is checked even when empty, whereas the level tools' LoadLevel
        // accepts an empty one.
        if (!pool.HasFinishLine(level.FinishLineData.FinishLineID))
            return $"The level file {file} names a finish line \"{level.FinishLineData.FinishLineID}\" that the game does not have.";
        foreach (var p in level.ListPlatformData)
            if (!pool.HasPlatform(p.PlatformID))
                return $"The level file {file} names a platform \"{p.PlatformID}\" that the game does not have.";
        foreach (var o in level.ListObstacleData)
            if (!pool.HasObstacle(o.ObstacleID))
                return $"The level file {file} names an obstacle \"{o.ObstacleID}\" that the game does not have.";
        // Stair items and coins have no ID to check; BuildLevel skips those the pool cannot
        // supply.
        return null;
    }

    /// <summary>Lays the level's pieces from the pool, in file order, and gives the runner its first stackers.</summary>
    private void BuildLevel(LevelData level, PoolManager pool)
    {
        var finish = pool.GetFinishLineController(level.FinishLineData.FinishLineID)!;
        finish.Transform.Position = level.FinishLineData.Position;
        FinishPlatformZPos = level.FinishLineData.Position.Z;
        foreach (var p in level.ListPlatformData)
            Place(pool.GetPlatformController(p.PlatformID)!, p.Position, p.Angles, p.Scale);
        foreach (var o in level.ListObstacleData)
            Place(pool.GetObstacleController(o.ObstacleID)!, o.Position, o.Angles, o.Scale);
        // Emptied first so that the list holds this run's items alone.
        listStackerController.Clear();
        foreach (var s in level.ListCollectableStairItemData)
            if (pool.GetCollectableStairController() is { } item)
            {
                Place(item, s.Position, s.Angles, null);
                listStackerController.Add(item);
            }
        foreach (var c in level.ListCoinItemData)
            if (pool.GetCoinController() is { } coin)
                Place(coin, c.Position, c.Angles, c.Scale);
        // Starting from 0 caps the result there: heights 2 and -3 give -3, while 2 and 4 give 0.
        // The search reads positions, so it must follow the placing of the platforms.
        LowestPlatformPosition = 0f;
        foreach (var platform in Runtime.FindAll(platforms))
            LowestPlatformPosition = MathF.Min(LowestPlatformPosition, platform.Transform.Position.Y);
        platforms.Clear();
        // OnStart sets FirstStairNumber before calling BuildLevel; zero or less creates no
        // stackers.
        for (var i = 0; i < FirstStairNumber; i++)
            StackerManager.Instance?.CreateStacker();
    }

    private readonly List<PlatformController> platforms = [];

    /// <summary>
    /// A null scale leaves the pooled piece at the scale it already has.
    /// </summary>
    private static void Place(Component piece, Vector3 position, Vector3 angles, Vector3? scale)
    {
        piece.Object.SetActive(true);
        piece.Transform.SetPositionAndRotation(position, Vectors.Euler(angles));
        if (scale is { } s)
            piece.Transform.LocalScale = s;
    }

    /// <summary>Shows again the run's picked-up stair items that lie ahead of the runner (coins stay taken).</summary>
    public void EnableCollectableStairItems()
    {
        if (PlayerController.Instance is not { } runner)
            return;
        var z = runner.Transform.Position.Z;
        // The comparison is strict: with the runner at z 40, an item at 40 is left as it is and
        // one at 40.5 is shown.
        foreach (var item in listStackerController)
            if (!item.IsDestroyed && item.Transform.Position.Z > z)
                item.Object.SetActive(true);
    }
}
