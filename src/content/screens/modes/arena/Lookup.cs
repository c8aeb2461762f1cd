using Rampline.Engine.Scenes;

namespace Rampline.Content.Screens.Modes.Arena;

/// <summary>Finds a built screen's parts by name, anywhere under it, to hand them to its component.</summary>
internal static class Lookup
{
    public static SceneObject? Named(SceneObject root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (var child in root.Transform.Children)
            if (Named(child.Object, name) is { } found)
                return found;
        return null;
    }

    public static T? Part<T>(SceneObject root, string name)
        where T : Component => Named(root, name)?.GetComponent<T>();
}
