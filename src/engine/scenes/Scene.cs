namespace Rampline.Engine.Scenes;

/// <summary>A loaded scene: its number and name from the scene table, and its root objects in creation order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(int number, string name)
    {
        Number = number;
        Name = name;
    }

    /// <summary>The scene's build index in the scene table; −1 for the scene of kept objects.</summary>
    public int Number { get; }

    public string Name { get; }

    /// <summary>False while the scene is being built; no component is called until it runs.</summary>
    public bool IsRunning { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public override string ToString() => $"{Number} {Name}";

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal int RootIndex(SceneObject obj) => roots.IndexOf(obj);

    internal void ClearRoots() => roots.Clear();
}
