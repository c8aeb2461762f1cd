namespace Rampline.Engine.Scenes;

/// <summary>A reusable object tree, built once, copied whole each time it is placed in a scene.</summary>
public sealed class Template
{
    private readonly Action<SceneObject> build;
    private SceneObject? prototype;

    /// <param name="name">The root object's name.</param>
    /// <param name="build">Fills the root: components, children and their settings.</param>
    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>The built original, kept outside every scene and never called.</summary>
    public SceneObject Prototype => prototype ??= BuildPrototype();

    /// <summary>Places a copy in the running (or building) scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Copier.Copy(Prototype, parent);

    public SceneObject Instantiate(
        System.Numerics.Vector3 position,
        System.Numerics.Quaternion rotation,
        Transform? parent = null
    )
    {
        var copy = Copier.Copy(Prototype, parent, activate: false);
        copy.Transform.SetPositionAndRotation(position, rotation);
        Copier.ActivateIfLive(copy);
        return copy;
    }

    private SceneObject BuildPrototype()
    {
        var root = Runtime.BuildDetached(() => new SceneObject(Name));
        build(root);
        return root;
    }
}
