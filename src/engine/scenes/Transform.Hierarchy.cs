/*
 * Links transforms into a tree by keeping two records in step: each child's Parent and its
 * parent's ordered child list. A transform without a parent is listed among its scene's roots
 * instead, so SetParent moves entries between those lists. It then restores the world pose if
 * asked, marks cached matrices stale and lets the object wake or sleep if its active state
 * changed.
 */
namespace Rampline.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    public ChildList Children => new(children);

    public Transform Root => Parent is null ? this : Parent.Root;

    /// <summary>The index of this transform among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? Object.Scene?.RootIndex(Object) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            // The clamp uses the count after removal: with three children, a value of 5 becomes 2,
            // the last place.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>Finds a descendant by a slash-separated path of names, inactive ones included.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            // The first child of that name wins, with no return to a later namesake if the rest of
            // the path fails.
            t = t.children.Find(c => c.Object.Name == part);
            if (t is null)
                return null;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other)
                return true;
        return false;
    }

    /// <summary>Moves this under a new parent (null for the scene root), keeping the world pose when asked.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{Object.Name}' cannot become a child of its own descendant.");
        // World values and the active state are computed through Parent, so they must be read
        // before the link changes.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var wasActive = Object.ActiveInHierarchy;
        if (Parent is null)
            Object.Scene?.RemoveRoot(Object);
        else
            Parent.children.Remove(this);
        Parent = parent;
        if (parent is null)
            Object.Scene?.AddRoot(Object);
        else
        {
            parent.children.Add(this);
            if (parent.Object.Scene != Object.Scene)
                Object.MoveToScene(parent.Object.Scene);
        }
        if (keepWorldPose)
        {
            // Parent is already the new one here. A world scale of 6 under a parent scale of 2
            // gives a local 3; a zero parent axis keeps the world value, avoiding division by
            // zero.
            var parentScale = parent?.LossyScale ?? System.Numerics.Vector3.One;
            localScale = new System.Numerics.Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z
            );
            SetPositionAndRotation(position, rotation);
        }
        Invalidate();
        Object.HierarchyActivationChanged(wasActive);
    }

    internal void DetachForDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// Skips SetParent's cycle, scene and activation handling; the SceneObject constructor can use
    /// it because its new transform has no children and its object already took the parent's scene.
    /// </summary>
    internal void AddChildUnchecked(Transform child)
    {
        child.Parent = this;
        children.Add(child);
        child.Invalidate();
    }
}
