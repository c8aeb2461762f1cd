using System.Collections;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Theme;

/// <summary>
/// A description of an interface element that builds into scene objects: a name, a place, components and
/// children. Screens read as nested calls, a line to a widget; <c>new UiNode("row") { a, b }</c> also works.
/// </summary>
public sealed class UiNode(string name) : IEnumerable<UiNode>
{
    private readonly List<UiNode> children = [];
    private readonly List<Action<SceneObject>> setups = [];
    private readonly List<Action<SceneObject>> afters = [];
    private bool hidden;

    public string Name { get; private set; } = name;

    public Place Place { get; private set; } = Place.Fill();

    public IReadOnlyList<UiNode> Children => children;

    public void Add(UiNode? child)
    {
        if (child is not null)
            children.Add(child);
    }

    public UiNode At(Place place)
    {
        Place = place;
        return this;
    }

    /// <summary>Keeps the anchors and pivot, changes the size.</summary>
    public UiNode Sized(float w, float h) => At(Place.Resized(w, h));

    public UiNode Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Adds a component made at build time, set up by <paramref name="setup"/>.</summary>
    public UiNode With<T>(Action<T>? setup = null)
        where T : Component, new()
    {
        setups.Add(o =>
        {
            var c = new T();
            setup?.Invoke(c);
            o.AddComponent(c);
        });
        return this;
    }

    /// <summary>Sizes the element's width to its content, as a label or a row of labels asks.</summary>
    public UiNode FitWidth() =>
        With<Layout.ContentSizeFitter>(f =>
            (f.Horizontal, f.Vertical) = (Layout.FitMode.PreferredSize, Layout.FitMode.Unconstrained)
        );

    /// <summary>Runs once the object and all its children exist, for wiring between them.</summary>
    public UiNode Then(Action<SceneObject> after)
    {
        afters.Add(after);
        return this;
    }

    /// <summary>Builds inactive, to be shown later.</summary>
    public UiNode Hidden()
    {
        hidden = true;
        return this;
    }

    public UiNode Holding(params UiNode?[] nodes)
    {
        foreach (var n in nodes)
            Add(n);
        return this;
    }

    /// <summary>Makes the scene objects, under <paramref name="parent"/> or at the scene's root.</summary>
    public SceneObject Build(Transform? parent = null)
    {
        var o = new SceneObject(Name, parent);
        var rect = new UiRect();
        Place.Apply(rect);
        o.AddComponent(rect);
        foreach (var s in setups)
            s(o);
        foreach (var c in children)
            c.Build(o.Transform);
        foreach (var a in afters)
            a(o);
        if (hidden)
            o.SetActive(false);
        return o;
    }

    public IEnumerator<UiNode> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
