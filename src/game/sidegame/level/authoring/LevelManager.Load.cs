/*
 * Rebuilds the open scene from a stored level in two passes. LoadLevel first reads the record and
 * looks up a template for the named pieces without touching the scene; any failure throws here.
 * Then ClearScene destroys the old pieces and Copy lays the new ones, using the same Find lookups
 * as the first pass. ClearScene searches with the same lists that GetLevelData uses when it writes
 * the scene out.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Level.Authoring;

public sealed partial class LevelManager
{
    /// <summary>Empties the scene's level pieces and rebuilds them from level <paramref name="n"/>.</summary>
    /// <exception cref="LevelFileException">The file is missing or broken, or names a piece no template carries.</exception>
    public void LoadLevel(int n)
    {
        // Read and check everything first, so that a bad file leaves the scene as it was.
        var data = LevelLibrary.ReadFile(JsonPath(n));
        var name = Path.GetFileName(JsonPath(n));
        // A level may have no finish line: an empty ID that matches no template leaves this null,
        // passes the check below and lays nothing.
        var finish = Find<FinishLineController>(
            finishLineTemplates,
            f => f.finishLineID == data.FinishLineData.FinishLineID
        );
        if (data.FinishLineData.FinishLineID.Length > 0 && finish is null)
            throw Unknown(name, "finish line", data.FinishLineData.FinishLineID);
        foreach (var p in data.ListPlatformData)
            if (Find<PlatformController>(platformTemplates, t => t.platformID == p.PlatformID) is null)
                throw Unknown(name, "platform", p.PlatformID);
        foreach (var o in data.ListObstacleData)
        {
            if (Find<ObstacleController>(obstacleTemplates, t => t.obstacleID == o.ObstacleID) is null)
                throw Unknown(name, "obstacle", o.ObstacleID);
            // An empty colour passes and means none is stored; "FF8000" passes, while "#FF8000"
            // fails on its length of seven.
            if (o.HexColor.Length > 0 && !IsHexColor(o.HexColor))
                throw new LevelFileException(
                    $"The level file {name} gives an obstacle the colour \"{o.HexColor}\", which is not six hexadecimal digits."
                );
        }
        // From here on the scene changes, so a new check that can reject the file belongs above
        // this call.
        ClearScene();
        firstStairsNumber = data.FirstStairNumber;
        if (finish is not null)
            Copy(finish, data.FinishLineData.FinishLineID, data.FinishLineData.Position, Vector3.Zero, null);
        // The null-forgiving lookups here and for obstacles rely on the first pass having found a
        // template with the same test.
        foreach (var p in data.ListPlatformData)
            Copy(
                Find<PlatformController>(platformTemplates, t => t.platformID == p.PlatformID)!,
                p.PlatformID,
                p.Position,
                p.Angles,
                p.Scale
            );
        foreach (var o in data.ListObstacleData)
        {
            var copy = Copy(
                Find<ObstacleController>(obstacleTemplates, t => t.obstacleID == o.ObstacleID)!,
                o.ObstacleID,
                o.Position,
                o.Angles,
                o.Scale
            );
            // An obstacle stored without a colour keeps its template's.
            if (o.HexColor.Length > 0)
                copy.GetComponent<ObstacleController>()?.OnSetupColor(Utilities.HexToColor(o.HexColor));
        }
        // Without a stair or coin template the items are left out silently, whereas an unknown
        // platform or obstacle ID stops the load.
        if (stairItemTemplate is not null)
            foreach (var s in data.ListCollectableStairItemData)
                Copy(stairItemTemplate, "Collectable_Stair", s.Position, s.Angles, null);
        // A coin keeps its template's scale here, unlike in the game.
        if (coinTemplate is not null)
            foreach (var c in data.ListCoinItemData)
                Copy(coinTemplate, "Coin", c.Position, c.Angles, null);
    }

    /// <summary>Destroys the scene's level pieces at once: platforms, pick-ups, obstacles and the finish line.</summary>
    public void ClearScene()
    {
        // Immediate destruction keeps the old pieces from sharing the scene with the copies that
        // LoadLevel lays next.
        foreach (var p in Runtime.FindAll(platforms))
            SceneObject.DestroyImmediate(p.Object);
        foreach (var i in Runtime.FindAll(items))
            SceneObject.DestroyImmediate(i.Object);
        foreach (var o in Runtime.FindAll(obstacles))
            SceneObject.DestroyImmediate(o.Object);
        if (Runtime.FindAll(finishLines) is [var finish, ..])
            SceneObject.DestroyImmediate(finish.Object);
    }

    /// <summary>
    /// The stored Euler angles become a rotation; a null scale leaves the copy at its template's
    /// scale.
    /// </summary>
    private static SceneObject Copy(Template template, string name, Vector3 position, Vector3 angles, Vector3? scale)
    {
        var copy = template.Instantiate(position, Vectors.Euler(angles));
        copy.Name = name;
        if (scale is { } s)
            copy.Transform.LocalScale = s;
        return copy;
    }

    /// <summary>
    /// Templates whose prototype lacks a T are skipped, and when two carry the same ID the first in
    /// list order wins.
    /// </summary>
    private static Template? Find<T>(List<Template> templates, Func<T, bool> test)
        where T : Component
    {
        foreach (var t in templates)
            if (t.Prototype.GetComponent<T>() is { } piece && test(piece))
                return t;
        return null;
    }

    /// <summary>
    /// Digits of either case are accepted.
    /// </summary>
    private static bool IsHexColor(string hex) => hex.Length == 6 && hex.All(Uri.IsHexDigit);

    private static LevelFileException Unknown(string file, string kind, string id) =>
        new($"The level file {file} names a {kind} \"{id}\" that the level tools have no template for.");
}
