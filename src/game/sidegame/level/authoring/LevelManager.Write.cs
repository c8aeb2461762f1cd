/*
 * Turns the open scene into a level file's text and writes its preview picture. GetLevelData
 * searches the scene for each kind of piece, copies IDs and transforms into a LevelData and
 * serialises it; LoadLevel reads the same record back. SnapShot is a routine that SaveLevel and
 * TakeScreenshot start, so its picture is written separately from the level text.
 */
using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Level.Authoring;

public sealed partial class LevelManager
{
    /// <summary>
    /// These four lists are handed to Runtime.FindAll here and in ClearScene; callers loop over
    /// what the call returns.
    /// </summary>
    private readonly List<FinishLineController> finishLines = [];
    private readonly List<PlatformController> platforms = [];
    private readonly List<ObstacleController> obstacles = [];
    private readonly List<ItemController> items = [];

    /// <summary>The level record of the open scene as the compact text of a level file.</summary>
    public string GetLevelData(int n)
    {
        var data = new LevelData { LevelNumber = n, FirstStairNumber = firstStairsNumber };
        // With no finish line in the scene, the record keeps the FinishLineData it was created
        // with.
        if (Runtime.FindAll(finishLines) is [var finish, ..])
            data.FinishLineData = new FinishLineData
            {
                FinishLineID = finish.finishLineID,
                Position = finish.Transform.Position,
            };
        foreach (var p in Runtime.FindAll(platforms))
            data.ListPlatformData.Add(
                new PlatformData
                {
                    PlatformID = p.platformID,
                    Position = p.Transform.Position,
                    Angles = p.Transform.EulerAngles,
                    Scale = p.Transform.LocalScale,
                }
            );
        foreach (var o in Runtime.FindAll(obstacles))
            data.ListObstacleData.Add(
                new ObstacleData
                {
                    ObstacleID = o.obstacleID,
                    Position = o.Transform.Position,
                    Angles = o.Transform.EulerAngles,
                    Scale = o.Transform.LocalScale,
                    HexColor = Utilities.ColorToHex(o.obstacleColor),
                }
            );
        // Any item that is not a stair is stored as a coin, so a new ItemType would be written as
        // one too. Stair records carry no scale, and LoadLevel passes null for it.
        foreach (var i in Runtime.FindAll(items))
            if (i.itemType != ItemType.COLLECTABLE_STAIR)
                data.ListCoinItemData.Add(
                    new CoinItemData
                    {
                        Position = i.Transform.Position,
                        Angles = i.Transform.EulerAngles,
                        Scale = i.Transform.LocalScale,
                    }
                );
            else
                data.ListCollectableStairItemData.Add(
                    new CollectableStairItemData { Position = i.Transform.Position, Angles = i.Transform.EulerAngles }
                );
        return LevelFile.ToJson(data);
    }

    /// <summary>The picture of level <paramref name="n"/>: made at the end of the frame, written whole or not at all.</summary>
    public IEnumerator SnapShot(int width, int height, int n)
    {
        // Sizes below 1 are raised to 1, so 0 by 500 is painted as 1 by 500.
        var size = (Width: Math.Max(1, width), Height: Math.Max(1, height));
        _ = bitType;
        yield return Wait.EndOfFrame;
        // With no painter, or an empty answer from it, nothing is written and an earlier picture
        // stays in place.
        if (PicturePainter?.Invoke(size.Width, size.Height) is { Length: > 0 } png)
            SafeFile.Write(ScreenshotPath(n), png);
    }
}
