namespace Rampline.Engine.Scenes;

public static partial class Runtime
{
    private static readonly Scene Detached = new(-2, "Detached");

    /// <summary>Runs a construction with new objects going to a scene that never runs.</summary>
    internal static T BuildDetached<T>(Func<T> make)
    {
        var previous = building;
        building = Detached;
        try
        {
            return make();
        }
        finally
        {
            building = previous;
            Detached.ClearRoots();
        }
    }

    /// <summary>Moves a detached tree into the target scene, under a parent or as a root.</summary>
    internal static void Adopt(SceneObject root, Transform? parent)
    {
        root.MoveToScene(parent?.Object.Scene ?? CurrentTarget);
        if (parent is null)
            root.Scene?.AddRoot(root);
        else
            parent.AddChildUnchecked(root.Transform);
    }
}
