using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Stack;

public sealed partial class PoolManager
{
    /// <summary>The first free piece of the pool that matches, else a new, put-away copy of the template.</summary>
    private T? Take<T>(List<T> pool, Func<T, bool>? matches, Func<Template?> template)
        where T : Component
    {
        foreach (var piece in pool)
            if (!piece.IsDestroyed && !piece.Object.ActiveInHierarchy && (matches is null || matches(piece)))
                return piece;
        var made = template()?.Instantiate(Vector3.Zero, Quaternion.Identity, Transform).GetComponent<T>();
        if (made is null)
            return null;
        made.Object.SetActive(false);
        pool.Add(made);
        return made;
    }

    /// <summary>The first template whose piece of type T satisfies the test.</summary>
    private static Template? Find<T>(Template[] templates, Func<T, bool> test)
        where T : Component
    {
        foreach (var t in templates)
            if (t.Prototype.GetComponent<T>() is { } piece && test(piece))
                return t;
        return null;
    }
}
