namespace Rampline.Engine.Scenes;

public static partial class Runtime
{
    internal static SceneObject? FindByName(string name) => FindFirst(o => o.Name == name);

    internal static SceneObject? FindByTag(string tag) => FindFirst(o => o.Tag == tag);

    internal static List<SceneObject> FindAllByTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var scene in RunningScenes())
        foreach (var root in scene.Roots)
            Collect(root, o => o.Tag == tag, list);
        return list;
    }

    private static IEnumerable<Scene> RunningScenes()
    {
        if (active is not null)
            yield return active;
        yield return kept;
    }

    private static SceneObject? FindFirst(Func<SceneObject, bool> match)
    {
        foreach (var scene in RunningScenes())
        foreach (var root in scene.Roots)
        {
            var found = Search(root, match);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static SceneObject? Search(SceneObject o, Func<SceneObject, bool> match)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return null;
        if (match(o))
            return o;
        // By index: a foreach over the read-only list would box its enumerator for every object searched.
        var children = o.Transform;
        for (var i = 0; i < children.ChildCount; i++)
        {
            var found = Search(children.GetChild(i).Object, match);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static void Collect(SceneObject o, Func<SceneObject, bool> match, List<SceneObject> into)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        if (match(o))
            into.Add(o);
        for (var i = 0; i < o.Transform.ChildCount; i++)
            Collect(o.Transform.GetChild(i).Object, match, into);
    }
}
