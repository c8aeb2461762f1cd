using System.Collections;

namespace Rampline.Engine.Scenes;

/// <summary>
/// A transform's children, read-only. A foreach over it walks the list itself, without the boxed enumerator an
/// interface would make, so hierarchy walks made every frame leave no garbage.
/// </summary>
public readonly struct ChildList(List<Transform> children) : IReadOnlyList<Transform>
{
    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
