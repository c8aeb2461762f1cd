/*
 * Finds scene objects by name or tag with a depth-first walk from the roots, parents before
 * children and siblings in order. The active scene is searched before the kept one, so its match
 * wins, and with no active scene only the kept one is searched. Single look-ups stop at the first
 * match, while FindAllByTag gathers them all.
 */
namespace Rampline.Engine.Scenes;

public static partial class Runtime
{
    internal static SceneObject? FindByName(string name) => FindFirst(name, byTag: false);

    internal static SceneObject? FindByTag(string tag) => FindFirst(tag, byTag: true);

    /// <summary>
    /// Returns a new list on each call, empty when nothing matches.
    /// </summary>
    internal static List<SceneObject> FindAllByTag(string tag)
    {
        var list = new List<SceneObject>();
        if (active is not null)
            CollectIn(active, tag, list);
        CollectIn(kept, tag, list);
        return list;
    }

    // Look-ups run every frame in some scenes, so they walk the scenes by index and match without closures.
    private static SceneObject? FindFirst(string key, bool byTag) =>
        (active is null ? null : SearchIn(active, key, byTag)) ?? SearchIn(kept, key, byTag);

    private static SceneObject? SearchIn(Scene scene, string key, bool byTag)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            if (Search(roots[i], key, byTag) is { } found)
                return found;
        return null;
    }

    private static void CollectIn(Scene scene, string tag, List<SceneObject> into)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Collect(roots[i], tag, into);
    }

    private static SceneObject? Search(SceneObject o, string key, bool byTag)
    {
        // An inactive or destroyed object hides its whole subtree, so active children below it are
        // not found either.
        if (!o.ActiveSelf || o.IsDestroyed)
            return null;
        // The comparison is exact and case-sensitive.
        if ((byTag ? o.Tag : o.Name) == key)
            return o;
        foreach (var child in o.Transform.Children)
        {
            var found = Search(child.Object, key, byTag);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static void Collect(SceneObject o, string tag, List<SceneObject> into)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        if (o.Tag == tag)
            into.Add(o);
        // The walk goes on below a match, so a tagged child of a tagged parent is listed too,
        // after it.
        foreach (var child in o.Transform.Children)
            Collect(child.Object, tag, into);
    }
}
