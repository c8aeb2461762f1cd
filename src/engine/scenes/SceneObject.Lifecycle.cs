namespace Rampline.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Removes the object and its children at the end of this frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is not null && !obj.IsDestroyed)
            Runtime.QueueDestroy(obj);
    }

    /// <summary>Removes the object and its children now, calling their disable and destroy steps first.</summary>
    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed)
            return;
        var wasActive = obj.ActiveInHierarchy;
        if (wasActive)
            obj.Deactivate();
        obj.DestroySubtree();
        if (obj.Transform.Parent is null)
            obj.Scene?.RemoveRoot(obj);
        obj.Transform.DetachForDestroy();
    }

    /// <summary>Looks up an active object by name in the running scenes.</summary>
    public static SceneObject? Find(string name) => Runtime.FindByName(name);

    /// <summary>Looks up an active object by tag in the running scenes.</summary>
    public static SceneObject? FindWithTag(string tag) => Runtime.FindByTag(tag);

    public static List<SceneObject> FindAllWithTag(string tag) => Runtime.FindAllByTag(tag);

    internal void HierarchyActivationChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (wasActive == now)
            return;
        if (now)
            Activate();
        else
            Deactivate();
    }

    /// <summary>Wakes every component of this active subtree, in order, object by object.</summary>
    internal void Activate()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (!ActiveInHierarchy)
                return;
            components[i].Wake();
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (child.activeSelf && ActiveInHierarchy)
                child.Activate();
        }
    }

    internal void Deactivate()
    {
        Runtime.StopRoutinesOf(this);
        foreach (var c in components)
            c.Sleep();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (child.activeSelf)
                child.Deactivate();
        }
    }

    internal void DestroySubtree()
    {
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
            Transform.GetChild(i).Object.DestroySubtree();
        foreach (var c in components)
            c.Dispose();
        IsDestroyed = true;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    internal void AdoptCopiedComponent(Component c) => components.Add(c);

    /// <summary>Copies an object tree into the running scene; references inside the tree point at the copies.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null) =>
        Copier.Copy(original, parent);

    internal void MoveToScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Object.MoveToScene(scene);
    }
}
