namespace Rampline.Engine.Scenes;

/// <summary>A thing in a scene: a name, a tag, a layer, a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Creates an object in the scene being built, or else in the running scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.Object.Scene ?? Runtime.CurrentTarget;
        if (parent is null)
            Scene?.AddRoot(this);
        else
            parent.AddChildUnchecked(Transform);
    }

    public string Name { get; set; }

    /// <summary>One tag, as the rules look objects up by it; "Untagged" when none.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>A layer 0..31 that cameras and physics queries filter by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True while the object is set active, whatever its parents are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its parents are active in a running scene.</summary>
    public bool ActiveInHierarchy =>
        activeSelf
        && !IsDestroyed
        && (Transform.Parent is null ? Scene is { IsRunning: true } : Transform.Parent.Object.ActiveInHierarchy);

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's path from its root, for log lines.</summary>
    public string Path => Transform.Parent is null ? Name : Transform.Parent.Object.Path + "/" + Name;

    public override string ToString() => Path;

    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        var was = ActiveInHierarchy;
        activeSelf = value;
        HierarchyActivationChanged(was);
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere; on a live object it is created at once.</summary>
    public Component AddComponent(Component component)
    {
        if (component.Object is not null)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already belongs to '{component.Object.Path}'."
            );
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy)
            component.Wake();
        return component;
    }

    /// <summary>Adds a component and sets it up in one expression, for scene builders.</summary>
    public SceneObject With<T>(Action<T>? setup = null)
        where T : Component, new()
    {
        var c = new T();
        setup?.Invoke(c);
        AddComponent(c);
        return this;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed)
                return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed)
                list.Add(t);
        return list;
    }

    /// <summary>The first T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene is { IsRunning: true })
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).Object.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The first T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.Object.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    private void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed)
                list.Add(t);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.CollectInChildren(list, includeInactive);
    }
}
