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
        foreach (var child in o.Transform.Children)
        {
            var found = Search(child.Object, match);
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
        foreach (var child in o.Transform.Children)
            Collect(child.Object, match, into);
    }
}
